namespace Parapet.Platform;

/// <summary>A short text that stands in the world, centred on its entity.</summary>
public sealed class WorldText(string text) : Renderer
{
    TextLayout? layout;

    public string Text
    {
        get;
        set => (field, layout) = (value, null);
    } = text;

    /// <summary>In its entity's own units.</summary>
    public float FontSize { get; init; } = 0.3f;

    public Color Outline { get; set; } = Color.Black;

    internal override Rect LocalBounds => Layout.Area(Align.Center, VerticalAlign.Middle);

    TextLayout Layout => layout ??= new TextLayout(Text, FontSize, 0);

    internal override void Paint(Painter painter) =>
        Layout.Paint(painter, painter.Space(Entity), Align.Center, VerticalAlign.Middle, Color, Outline);
}
