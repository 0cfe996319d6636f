using System.Collections.Concurrent;

namespace Parapet.Desktop;

/// <summary>Reads atlas pages. One takes up to a tenth of a second to decode, so it can be begun early.</summary>
public static class PageLoader
{
    static readonly ConcurrentDictionary<string, Task<Bitmap>> Begun = [];

    /// <summary>Starts to read a page on another thread.</summary>
    public static void Begin(AtlasPage page, float resolution) =>
        Begun.GetOrAdd(page.PathAt(resolution), file => Task.Run(() => Bitmap.Load(file)));

    /// <summary>The page's pixels, which the caller disposes of.</summary>
    /// <param name="resolution">
    /// The pixels to a unit of the copy to read, if it was baked so, as <see cref="AtlasPage.ReadAt"/> gives them for a
    /// window. A page of glyphs keeps its size, since text picks the baked size that it draws pixel for pixel.
    /// </param>
    public static Bitmap Take(AtlasPage page, float resolution = AtlasPage.PixelsPerUnit) =>
        TakeBegun(page, resolution) ?? Bitmap.Load(page.PathAt(resolution));

    /// <summary>The page's pixels, which the caller disposes of, if they were begun; else null.</summary>
    public static Bitmap? TakeBegun(AtlasPage page, float resolution) =>
        Begun.TryRemove(page.PathAt(resolution), out var reading) ? reading.GetAwaiter().GetResult() : null;

    /// <summary>Waits for the pages that were begun and never taken, and frees them.</summary>
    public static void DropUntaken()
    {
        Task.WaitAny(Task.WhenAll(Begun.Values));
        foreach (var reading in Begun.Values.Where(reading => reading.IsCompletedSuccessfully))
            reading.Result.Dispose();
        Begun.Clear();
    }
}
