using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Parapet.Platform;

/// <summary>
/// Asks the processor to start reading an object that a loop will reach a few turns later. The lists that a step
/// walks hold thousands of objects scattered over the heap, and waiting for each in turn is most of their cost.
/// </summary>
static class Prefetch
{
    /// <summary>
    /// How many turns ahead a loop asks: enough to cover a read from memory, few enough to stay cached.
    /// </summary>
    public const int Ahead = 6;

    /// <summary>The size of what the processor reads at once.</summary>
    const int LineBytes = 64;

    // Only a hint: an address that the collector has since moved is read in vain, never wrongly.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object(object? target)
    {
        if (Sse.IsSupported && target != null)
            Sse.Prefetch0((void*)Unsafe.As<object, nint>(ref target));
    }

    /// <summary>The same for an object larger than one line of the cache, whose first so many bytes are asked for.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object(object? target, int bytes)
    {
        if (!Sse.IsSupported || target == null)
            return;
        var start = (byte*)Unsafe.As<object, nint>(ref target);
        for (var offset = 0; offset < bytes; offset += LineBytes)
            Sse.Prefetch0(start + offset);
    }
}
