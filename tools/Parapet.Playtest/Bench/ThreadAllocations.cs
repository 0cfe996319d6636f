using System.Runtime;

namespace Parapet.Playtest;

/// <summary>
/// Counts what the calling thread allocates, exactly. A collection of the whole heap that runs in the background may
/// take back the unused rest of the thread's room for new objects and leave it counted as allocated, some kilobytes at
/// a time, though the thread made nothing there; so while a count is open, every collection runs in the foreground.
/// </summary>
public sealed class ThreadAllocations : IDisposable
{
    readonly GCLatencyMode mode = GCSettings.LatencyMode;

    public ThreadAllocations()
    {
        GCSettings.LatencyMode = GCLatencyMode.Batch;
        // The mode keeps further collections from the background, not one that is already running: a whole collection
        // in the foreground waits for that one to end.
        GC.Collect();
    }

    /// <summary>All that the thread has allocated in its life.</summary>
    public static long Bytes => GC.GetAllocatedBytesForCurrentThread();

    public void Dispose() => GCSettings.LatencyMode = mode;
}
