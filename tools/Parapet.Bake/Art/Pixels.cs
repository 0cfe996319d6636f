using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Parapet.Bake;

/// <summary>A block of premultiplied RGBA pixels, clear at first.</summary>
sealed class Pixels(int width, int height)
{
    // Higher levels take several times as long for files a little smaller.
    static readonly SKPngEncoderOptions FastPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    readonly uint[] values = new uint[width * height];

    public int Width => width;
    public int Height => height;

    public static Pixels Paint(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new Pixels(width, height);
        pixels.Lend(
            SKAlphaType.Premul,
            pixmap =>
            {
                using var surface = SKSurface.Create(pixmap);
                paint(surface.Canvas);
            }
        );
        return pixels;
    }

    /// <summary>The smallest box that holds every pixel that is not clear; empty if there is none.</summary>
    public SKRectI Ink()
    {
        var ink = SKRectI.Empty;
        for (var y = 0; y < height; y++)
        {
            var first = Row(y).IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            var run = new SKRectI(first, y, Row(y).LastIndexOfAnyExcept(0u) + 1, y + 1);
            ink = ink.IsEmpty ? run : SKRectI.Union(ink, run);
        }
        return ink;
    }

    /// <summary>
    /// A copy at a smaller size, each pixel the mean of the part of this one that it covers. A part that runs past the
    /// edge is the mean of what lies within.
    /// </summary>
    /// <remarks>The channels are premultiplied by alpha, so a plain mean blends edges as filtering would.</remarks>
    public Pixels Reduced(int numerator, int denominator)
    {
        var across = Shares(width, numerator, denominator);
        var down = Shares(height, numerator, denominator);
        var reduced = new Pixels(across.Length, down.Length);
        Parallel.For(0, reduced.Height, y => ReduceRow(reduced, y, across, down[y]));
        return reduced;
    }

    /// <summary>The pixels of a line, and the share of each, that make each pixel of the reduced line.</summary>
    static (int First, float[] Weights)[] Shares(int length, int numerator, int denominator)
    {
        var shares = new (int, float[])[(length * numerator + denominator - 1) / denominator];
        for (var i = 0; i < shares.Length; i++)
        {
            // In units of 1 / numerator of a source pixel, so that every bound is whole.
            int start = i * denominator,
                end = Math.Min((i + 1) * denominator, length * numerator);
            int first = start / numerator,
                last = (end - 1) / numerator;
            var weights = new float[last - first + 1];
            for (var j = first; j <= last; j++)
                weights[j - first] =
                    (float)(Math.Min(end, (j + 1) * numerator) - Math.Max(start, j * numerator)) / (end - start);
            shares[i] = (first, weights);
        }
        return shares;
    }

    void ReduceRow(Pixels reduced, int y, (int First, float[] Weights)[] across, (int First, float[] Weights) down)
    {
        var sums = new Vector4[width];
        for (var j = 0; j < down.Weights.Length; j++)
        {
            var source = Row(down.First + j);
            for (var x = 0; x < width; x++)
                sums[x] += Unpack(source[x]) * down.Weights[j];
        }
        var row = reduced.Row(y);
        for (var x = 0; x < row.Length; x++)
        {
            var (first, weights) = across[x];
            var sum = Vector4.Zero;
            for (var j = 0; j < weights.Length; j++)
                sum += sums[first + j] * weights[j];
            row[x] = Pack(sum);
        }
    }

    static Vector4 Unpack(uint pixel) => new(pixel & 0xFF, (pixel >> 8) & 0xFF, (pixel >> 16) & 0xFF, pixel >> 24);

    static uint Pack(Vector4 channels)
    {
        uint Channel(float value) => (uint)Math.Clamp(MathF.Floor(value + 0.5f), 0, 255);
        return Channel(channels.X) | Channel(channels.Y) << 8 | Channel(channels.Z) << 16 | Channel(channels.W) << 24;
    }

    /// <summary>A copy of the box, inside a clear margin.</summary>
    public Pixels Cut(SKRectI box, int margin)
    {
        var cut = new Pixels(box.Width + 2 * margin, box.Height + 2 * margin);
        for (var y = 0; y < box.Height; y++)
            Row(box.Top + y).Slice(box.Left, box.Width).CopyTo(cut.Row(margin + y)[margin..]);
        return cut;
    }

    /// <summary>Copies a block in and repeats its edges outwards, so filtering never reaches a neighbour.</summary>
    public void Paste(Pixels block, int left, int top, int rim)
    {
        for (var y = -rim; y < block.Height + rim; y++)
        {
            var from = block.Row(Math.Clamp(y, 0, block.Height - 1));
            var to = Row(top + y);
            to.Slice(left - rim, rim).Fill(from[0]);
            from.CopyTo(to[left..]);
            to.Slice(left + block.Width, rim).Fill(from[^1]);
        }
    }

    /// <summary>Writes the values as they are, by telling the encoder that there is nothing to divide out.</summary>
    public void SavePremultiplied(string path) => Save(path, SKAlphaType.Unpremul);

    public void SaveStraight(string path) => Save(path, SKAlphaType.Premul);

    void Save(string path, SKAlphaType claimed) =>
        Lend(
            claimed,
            pixmap =>
            {
                using var file = File.Create(path);
                if (!pixmap.Encode(file, FastPng))
                    throw new IOException($"Could not write {path}.");
            }
        );

    Span<uint> Row(int y) => values.AsSpan(y * width, width);

    void Lend(SKAlphaType alpha, Action<SKPixmap> use)
    {
        var pin = GCHandle.Alloc(values, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(new(width, height, SKColorType.Rgba8888, alpha), pin.AddrOfPinnedObject());
            use(pixmap);
        }
        finally
        {
            pin.Free();
        }
    }
}
