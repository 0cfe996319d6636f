namespace Parapet.Platform;

/// <summary>The way in which a partly filled picture grows.</summary>
public enum FillDirection
{
    Rightward,
    Upward,
}

/// <summary>
/// A sprite of the UI, centred on its entity. One with a border is stretched as a nine-slice; any other keeps its
/// proportions within <see cref="Size"/>.
/// </summary>
public sealed class Image(string spriteName = "") : Widget
{
    public Sprite? Sprite { get; set; } = Named(spriteName);

    /// <summary>The empty name shows nothing.</summary>
    public string SpriteName
    {
        get => Sprite?.Name ?? "";
        set => Sprite = Named(value);
    }

    /// <summary>None is the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The share of it that is drawn, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; init; }

    /// <summary>How much of itself is added over it as light, from 0 to 1.</summary>
    public float Highlight { get; set; }

    internal override Rect LocalBounds
    {
        get
        {
            var own = Sprite?.Bounds.Size ?? Vector2.One;
            var size = Size ?? own;
            var keepsProportions = Sprite?.Border == default(Border);
            return Rect.Around(default, keepsProportions ? own * MathF.Min(size.X / own.X, size.Y / own.Y) : size);
        }
    }

    internal override void Paint(Painter painter)
    {
        if (Sprite == null || !(Fill > 0))
            return;
        PaintSlices(painter, Sprite, Color, light: false);
        if (Highlight > 0)
            PaintSlices(painter, Sprite, Color.WithAlpha(Color.A * Highlight), light: true);
    }

    static Sprite? Named(string name) => name == "" ? null : Assets.Sprite(name);

    /// <summary>The four cuts through a sliced length. Rims that have no room are squeezed.</summary>
    static Vector4 Cuts(float from, float to, float firstRim, float secondRim)
    {
        var squeeze = MathF.Min(1, (to - from) / MathF.Max(firstRim + secondRim, float.Epsilon));
        return new Vector4(from, from + firstRim * squeeze, to - secondRim * squeeze, to);
    }

    void PaintSlices(Painter painter, Sprite sprite, Color color, bool light)
    {
        var (area, border, uv) = (LocalBounds, sprite.Border, sprite.Uv);
        var fill = MathF.Min(Fill, 1);
        var limit =
            area.Min
            + area.Size * (FillDirection == FillDirection.Rightward ? new Vector2(fill, 1) : new Vector2(1, fill));
        // A sliced bar keeps its round end as it shortens; anything else is cut off.
        var xs = Cuts(area.Min.X, border == default ? area.Max.X : limit.X, border.Left, border.Right);
        var ys = Cuts(area.Min.Y, area.Max.Y, border.Bottom, border.Top);
        var perUnit = uv.Size / sprite.Bounds.Size;
        var us = new Vector4(
            uv.Min.X,
            uv.Min.X + border.Left * perUnit.X,
            uv.Max.X - border.Right * perUnit.X,
            uv.Max.X
        );
        var vs = new Vector4(
            uv.Max.Y,
            uv.Max.Y - border.Bottom * perUnit.Y,
            uv.Min.Y + border.Top * perUnit.Y,
            uv.Min.Y
        );
        var space = painter.Space(Entity);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var whole = new Rect(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
                var shown = whole with { Max = Vector2.Min(whole.Max, limit) };
                if (shown.Size.X <= 0 || shown.Size.Y <= 0)
                    continue;
                var share = shown.Size / whole.Size;
                var cell = new Rect(
                    new Vector2(us[column], float.Lerp(vs[row], vs[row + 1], share.Y)),
                    new Vector2(float.Lerp(us[column], us[column + 1], share.X), vs[row])
                );
                painter.Draw(sprite.Page, cell, shown, space, color, light);
            }
        }
    }
}
