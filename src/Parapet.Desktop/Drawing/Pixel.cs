/*
 * Unpacks a pixel into floats so that Rasterizer and Snapshot can reckon with all four channels at
 * once, then packs the result. Red is the lowest byte and X, alpha the highest and W.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Parapet.Desktop;

/// <summary>Converts between a bitmap's pixel and its four channels, each from 0 to 255.</summary>
static class Pixel
{
    public const uint Black = 0xFF000000;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Unpack(uint pixel)
    {
        // Widens bytes to 32-bit lanes in two steps: 0xFF000080 becomes 128, 0, 0, 255.
        var channels = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalarUnsafe(pixel).AsByte()));
        return Vector128.ConvertToSingle(channels.AsInt32()).AsVector4();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector4 channels)
    {
        // Adding a half before the cut to whole numbers rounds to nearest: 127.6 gives 128.
        var rounded = Vector128.ConvertToInt32Native((Saturate(channels) + new Vector4(0.5f)).AsVector128());
        // Gathers the lowest byte of each lane into the first four bytes.
        var lowBytes = Vector128.Create(0x0C080400).AsByte();
        return Vector128.Shuffle(rounded.AsByte(), lowBytes).AsUInt32().ToScalar();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Saturate(Vector4 channels) => Vector4.ClampNative(channels, Vector4.Zero, new(byte.MaxValue));
}
