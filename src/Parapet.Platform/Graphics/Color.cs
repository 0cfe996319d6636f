using System.Runtime.CompilerServices;

namespace Parapet.Platform;

/// <summary>A colour with straight alpha. Channels run from 0 to 1; a glow may go beyond 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>All four at once. Every quad of a frame takes several products of colours.</summary>
    internal Vector4 Channels => Unsafe.BitCast<Color, Vector4>(this);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) => Of(Vector4.Lerp(from.Channels, to.Channels, t));

    public static Color operator *(Color a, Color b) => Of(a.Channels * b.Channels);

    public static Color operator *(Color a, float by) => Of(a.Channels * by);

    public Color WithAlpha(float alpha) => Of(Channels.WithElement(3, alpha));

    static Color Of(Vector4 channels) => Unsafe.BitCast<Vector4, Color>(channels);
}
