namespace Parapet.Platform;

/// <summary>A text of the UI. Its entity stands where its alignment says: at its left edge, middle or top.</summary>
public sealed class Label(string text = "") : Widget
{
    /// <summary>No text shrinks below this size.</summary>
    public const float SmallestFontSize = 14;

    // Laid out when first asked for, for the text of that moment. One that this label made is laid out again in place
    // for a new text; a copy starts with its template's, and makes its own once its text differs.
    TextLayout? layout;

    public string Text
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            if (Entity?.World is { } world)
                world.Creations++;
        }
    } = text;

    public float FontSize { get; init; } = 22;

    /// <summary>The room it has; it shrinks to fit. A side of 0 sets no limit.</summary>
    public Vector2 Box { get; init; }

    /// <summary>Lines are broken at blanks to fit the width of the box.</summary>
    public bool Wrap { get; init; }

    public Align Align { get; init; } = Align.Center;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;
    public Color Outline { get; set; } = Color.Black;

    /// <summary>The room that the text takes as it is drawn.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The text fits its box, and the typeface has all its characters.</summary>
    public bool IsLegible => Fits(Layout) && Layout.IsComplete;

    internal override Rect LocalBounds => Layout.Area(Align, VerticalAlign);

    // The texts are compared by reference, which is cheap: a text equal to the last but made anew is only laid out
    // again.
    TextLayout Layout =>
        layout is { } laid && (object)laid.Text == Text ? laid : layout = Shrink(layout?.Owner == this ? layout : null);

    internal override void Paint(Painter painter) =>
        Layout.Paint(painter, painter.Space(Entity), Align, VerticalAlign, Color, Outline);

    bool Fits(TextLayout tried) => (Box.X == 0 || tried.Size.X <= Box.X) && (Box.Y == 0 || tried.Size.Y <= Box.Y);

    TextLayout Shrink(TextLayout? own)
    {
        for (var size = FontSize; ; size--)
        {
            var wrapWidth = Wrap ? Box.X : 0;
            var tried = own?.Lay(Text, size, wrapWidth) ?? (own = new TextLayout(Text, size, wrapWidth, this));
            if (Fits(tried) || size <= SmallestFontSize)
                return tried;
        }
    }
}
