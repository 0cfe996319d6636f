namespace Parapet.Platform;

/// <summary>
/// A slanted gleam that crosses a sprite once each time it is enabled. It is made of the sprite's own light, so laid
/// over a picture of that sprite it keeps to its shape.
/// </summary>
public sealed class Sheen : Widget
{
    // Both as shares of the sprite's width.
    const float HalfWidth = 0.08f;
    const float Lean = 0.05f;

    /// <summary>Light that is added once only deepens a colour; added again it burns toward white.</summary>
    const int Coats = 3;

    readonly Sprite sprite;
    float elapsed;

    public Sheen(string spriteName)
    {
        sprite = Assets.Sprite(spriteName);
        Additive = true;
    }

    public float Seconds { get; init; } = 1;

    internal override Rect LocalBounds => sprite.Bounds;

    protected override void OnEnable() => elapsed = 0;

    protected override void OnAnimate() => elapsed += Time.Delta;

    internal override void Paint(Painter painter)
    {
        if (elapsed >= Seconds)
            return;
        const float Reach = HalfWidth + Lean;
        var middle = float.Lerp(-Reach, 1 + Reach, elapsed / Seconds);
        var space = painter.Space(Entity);
        for (var coat = 1; coat <= Coats; coat++)
        {
            var crest = EdgeAt(middle, Color);
            painter.DrawBetween(sprite, space, EdgeAt(middle - HalfWidth / coat, Color.Clear), crest);
            painter.DrawBetween(sprite, space, crest, EdgeAt(middle + HalfWidth / coat, Color.Clear));
        }
    }

    static Painter.Edge EdgeAt(float across, Color color) => new(across + Lean, across - Lean, color);
}
