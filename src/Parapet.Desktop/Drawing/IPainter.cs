namespace Parapet.Desktop;

/// <summary>Puts a frame into the letterbox of a window's back buffer.</summary>
interface IPainter : IDisposable
{
    /// <summary>What the pictures that it holds take, decoded, in the processor's memory or the card's.</summary>
    long TextureBytes { get; }

    void Upload(AtlasPage page);

    void Paint(DrawList list);
}
