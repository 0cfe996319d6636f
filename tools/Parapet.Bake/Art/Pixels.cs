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

    /// <summary>A copy at half the size each way, each pixel the mean of the four that it stands for.</summary>
    /// <remarks>The channels are premultiplied by alpha, so a plain mean blends edges as filtering would.</remarks>
    public Pixels Halved()
    {
        var half = new Pixels((width + 1) / 2, (height + 1) / 2);
        Parallel.For(0, half.Height, y => HalveRow(half, y));
        return half;
    }

    void HalveRow(Pixels half, int y)
    {
        var upper = Row(2 * y);
        var lower = Row(Math.Min(2 * y + 1, height - 1));
        var row = half.Row(y);
        for (var x = 0; x < row.Length; x++)
        {
            int left = 2 * x,
                right = Math.Min(2 * x + 1, width - 1);
            uint mean = 0;
            for (var shift = 0; shift < 32; shift += 8)
            {
                uint Channel(uint pixel) => (pixel >> shift) & 0xFF;
                var sum = Channel(upper[left]) + Channel(upper[right]) + Channel(lower[left]) + Channel(lower[right]);
                mean |= (sum + 2) / 4 << shift;
            }
            row[x] = mean;
        }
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
