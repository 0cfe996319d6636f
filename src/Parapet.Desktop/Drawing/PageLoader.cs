using System.Collections.Concurrent;

namespace Parapet.Desktop;

/// <summary>Reads atlas pages. One takes up to a tenth of a second to decode, so it can be begun early.</summary>
public static class PageLoader
{
    static readonly ConcurrentDictionary<string, Task<Bitmap>> Begun = [];

    /// <summary>Starts to read a page on another thread.</summary>
    public static void Begin(AtlasPage page, bool halved) =>
        Begun.GetOrAdd(FileOf(page, halved), file => Task.Run(() => Bitmap.Load(file)));

    /// <summary>The page's pixels, which the caller disposes of.</summary>
    /// <param name="halved">
    /// At half its size in each direction, if it was baked so: for a window that draws at no more than half the baked
    /// resolution. A page of glyphs keeps its size, since text picks the baked size that it draws pixel for pixel.
    /// </param>
    public static Bitmap Take(AtlasPage page, bool halved = false) =>
        Begun.TryRemove(FileOf(page, halved), out var reading)
            ? reading.GetAwaiter().GetResult()
            : Bitmap.Load(FileOf(page, halved));

    /// <summary>Waits for the pages that were begun and never taken, and frees them.</summary>
    public static void DropUntaken()
    {
        Task.WaitAny(Task.WhenAll(Begun.Values));
        foreach (var reading in Begun.Values.Where(reading => reading.IsCompletedSuccessfully))
            reading.Result.Dispose();
        Begun.Clear();
    }

    static string FileOf(AtlasPage page, bool halved) => halved ? page.HalfPath ?? page.Path : page.Path;
}
