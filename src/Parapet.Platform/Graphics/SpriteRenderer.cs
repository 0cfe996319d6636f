namespace Parapet.Platform;

/// <summary>A sprite in the world: a two-sided quad in its entity's xy plane.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public SpriteRenderer(string spriteName)
        : this(Assets.Sprite(spriteName)) { }

    public Sprite? Sprite { get; set; } = sprite;

    internal override Rect LocalBounds => Sprite == null ? default : Sprite.Bounds * (1 / Sprite.UnitsPerWorldUnit);

    internal override void Paint(Painter painter)
    {
        if (Sprite != null)
            painter.Draw(Sprite, LocalBounds, painter.Space(Entity), Color);
    }
}
