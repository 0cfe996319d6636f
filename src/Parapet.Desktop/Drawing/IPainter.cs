namespace Parapet.Desktop;

/// <summary>Puts a frame into the letterbox of a window's back buffer.</summary>
interface IPainter : IDisposable
{
    /// <summary>What the pictures that it holds take, decoded, in the processor's memory or the card's.</summary>
    TextureTally Textures { get; }

    /// <summary>The pixels to a unit of the copies of the pages that it holds, as <see cref="AtlasPage.ReadAt"/> gives them.</summary>
    float PageResolution { get; }

    void Upload(AtlasPage page);

    /// <summary>Lets go of every page but these.</summary>
    void KeepOnly(IReadOnlySet<AtlasPage> wanted);

    void Paint(DrawList list);

    /// <summary>Fills what the letterbox leaves of the window with the backdrop, dimmed; before the frame.</summary>
    void PaintSurround(Sprite backdrop);
}
