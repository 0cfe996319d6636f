using System.Runtime.InteropServices;

namespace Parapet.Desktop;

/// <summary>How the C library's heap, which holds decoded pictures, sounds and the driver's textures, gives memory back.</summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3;
    const int OwnMappingFrom = 1 << 20;

    /// <summary>
    /// On Linux, every block of a megabyte or more gets a mapping of its own, which goes back to the system as soon as
    /// it is freed. Left to itself, the C library raises that threshold to the size of each large block that is
    /// freed, so that after the first decoded page the next ones come from its heap, which keeps their memory.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThreshold, OwnMappingFrom);
        }
        // A C library other than GNU's has no such option, and keeps its own ways.
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
