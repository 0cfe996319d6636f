using System.Collections.Concurrent;

namespace Parapet.Desktop;

/// <summary>Reads atlas pages. One takes a tenth of a second to decode, so it can be begun early.</summary>
static class PageLoader
{
    static readonly ConcurrentDictionary<AtlasPage, Task<Bitmap>> Begun = [];

    /// <summary>Starts to read a page on another thread.</summary>
    public static void Begin(AtlasPage page) => Begun.GetOrAdd(page, _ => Task.Run(() => Bitmap.Load(page.Path)));

    /// <summary>The page's pixels, which the caller disposes of.</summary>
    /// <param name="halved">
    /// At half its size in each direction: for a window that draws at no more than half the baked resolution. A page
    /// of glyphs keeps its size, since text picks the baked size that it draws pixel for pixel.
    /// </param>
    public static Bitmap Take(AtlasPage page, bool halved = false)
    {
        var pixels = Begun.TryRemove(page, out var reading) ? reading.GetAwaiter().GetResult() : Bitmap.Load(page.Path);
        if (!halved || page.HasGlyphs)
            return pixels;
        using (pixels)
            return pixels.Halved();
    }

    /// <summary>Waits for the pages that were begun and never taken, and frees them.</summary>
    public static void DropUntaken()
    {
        Task.WaitAny(Task.WhenAll(Begun.Values));
        foreach (var reading in Begun.Values.Where(reading => reading.IsCompletedSuccessfully))
            reading.Result.Dispose();
        Begun.Clear();
    }
}
