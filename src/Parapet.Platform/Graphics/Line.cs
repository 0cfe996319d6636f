namespace Parapet.Platform;

/// <summary>A straight band from its entity to a point. Its picture repeats, slid by the texture offset.</summary>
public sealed class Line(string spriteName) : Renderer
{
    readonly Sprite sprite = Assets.Sprite(spriteName);

    /// <summary>Where it ends, in its entity's own units.</summary>
    public Vector2 Tip { get; set; } = Vector2.UnitX;

    /// <summary>In world units.</summary>
    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    internal override void Paint(Painter painter)
    {
        var start = Entity.Position.AsVector2();
        var along = Vector2.Transform(Tip, Entity.Flat) - start;
        var repeats = along.Length() * sprite.UnitsPerWorldUnit / sprite.Bounds.Size.X;
        var slide = Material?.TextureOffset.X ?? 0;
        for (var repeat = MathF.Floor(slide); repeats > 0 && repeat < slide + repeats; repeat++)
            painter.DrawStrip(
                sprite,
                Rib(MathF.Max(repeat, slide), repeat),
                Rib(MathF.Min(repeat + 1, slide + repeats), repeat)
            );

        Painter.Rib Rib(float at, float repeat)
        {
            var share = (at - slide) / repeats;
            return new(start + along * share, along, float.Lerp(StartWidth, EndWidth, share), at - repeat, Color);
        }
    }
}
