using System.Collections.Concurrent;

namespace Parapet.Desktop;

/// <summary>Reads atlas pages. One takes a tenth of a second to decode, so it can be begun early.</summary>
static class PageLoader
{
    static readonly ConcurrentDictionary<AtlasPage, Task<Bitmap>> Begun = [];

    /// <summary>Starts to read a page on another thread.</summary>
    public static void Begin(AtlasPage page) => Begun.GetOrAdd(page, _ => Task.Run(() => Bitmap.Load(page.Path)));

    /// <summary>The page's pixels, which the caller disposes of.</summary>
    public static Bitmap Take(AtlasPage page) =>
        Begun.TryRemove(page, out var reading) ? reading.GetAwaiter().GetResult() : Bitmap.Load(page.Path);

    /// <summary>Waits for the pages that were begun and never taken, and frees them.</summary>
    public static void DropUntaken()
    {
        Task.WaitAny(Task.WhenAll(Begun.Values));
        foreach (var reading in Begun.Values.Where(reading => reading.IsCompletedSuccessfully))
            reading.Result.Dispose();
        Begun.Clear();
    }
}
