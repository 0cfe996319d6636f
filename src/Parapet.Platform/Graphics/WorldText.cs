namespace Parapet.Platform;

/// <summary>A short text that stands in the world, centred on its entity.</summary>
public sealed class WorldText(string text) : Renderer
{
    /// <summary>In its entity's own units.</summary>
    const float FontSize = 0.3f;

    readonly TextLayout layout = new(text, FontSize, 0);

    internal override Rect LocalBounds => layout.Area(Align.Center, VerticalAlign.Middle);

    internal override void Paint(Painter painter) =>
        layout.Paint(painter, painter.Space(Entity), Align.Center, VerticalAlign.Middle, Color, Color.Black);
}
