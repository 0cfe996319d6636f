namespace Parapet.Platform;

/// <summary>A light: a soft sprite that is added to what lies around it.</summary>
public sealed class Light : Renderer
{
    const float FullIntensity = 5;

    readonly Sprite glow;

    public Light(string spriteName)
    {
        glow = Assets.Sprite(spriteName);
        Additive = true;
    }

    /// <summary>From 0, dark, to 5, its full colour.</summary>
    public float Intensity { get; set; } = FullIntensity;

    /// <summary>How far it reaches, in its entity's own units.</summary>
    public float Radius { get; set; } = 1;

    internal override Rect LocalBounds => Rect.Around(default, new Vector2(2 * Radius));

    internal override void Paint(Painter painter) =>
        painter.Draw(glow, LocalBounds, painter.Space(Entity), Color.WithAlpha(Color.A * Intensity / FullIntensity));
}
