namespace Parapet.Desktop;

/// <summary>Puts a frame into the letterbox of a window's back buffer.</summary>
interface IPainter : IDisposable
{
    void Upload(AtlasPage page);

    void Paint(DrawList list);
}
