namespace Parapet.Desktop;

/// <summary>Puts a frame into the letterbox of a window's back buffer.</summary>
interface IPainter : IDisposable
{
    void Upload(AtlasPage page);

    void Paint(DrawList list);

    /// <summary>Fills what the letterbox leaves of the window with the backdrop, dimmed; before the frame.</summary>
    void PaintSurround(Sprite backdrop);
}
