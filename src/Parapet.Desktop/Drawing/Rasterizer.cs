using System.Runtime.CompilerServices;

namespace Parapet.Desktop;

/// <summary>Paints a draw list into a bitmap on the processor, by the rules of a graphics card.</summary>
/// <remarks>
/// SDL's software renderer cannot do this: it paints any quad that is turned or unevenly tinted without
/// premultiplied blending and without filtering, so such a sprite comes out jagged in a black box.
/// </remarks>
/// <param name="pageResolution">The pixels to a unit of the copies of the pages that it reads.</param>
sealed class Rasterizer(float pageResolution = AtlasPage.PixelsPerUnit) : IDisposable
{
    const int RowsPerBand = 24;

    readonly Dictionary<AtlasPage, Bitmap> pages = [];
    public TextureTally Pages { get; } = new();

    public float PageResolution => pageResolution;

    public void Load(AtlasPage page)
    {
        if (pages.ContainsKey(page))
            return;
        var pixels = PageLoader.Take(page, pageResolution);
        pages[page] = pixels;
        Pages.Add(pixels.Width, pixels.Height);
    }

    /// <summary>Lets go of every page but these.</summary>
    public void KeepOnly(IReadOnlySet<AtlasPage> wanted)
    {
        foreach (var (page, pixels) in pages.Where(pair => !wanted.Contains(pair.Key)).ToArray())
        {
            Pages.Remove(pixels.Width, pixels.Height);
            pixels.Dispose();
            pages.Remove(page);
        }
    }

    /// <summary>The pixels of a page, which stay the rasterizer's.</summary>
    public Bitmap PageOf(AtlasPage page)
    {
        Load(page);
        return pages[page];
    }

    /// <summary>Stretches the canvas over the whole target.</summary>
    public void Paint(DrawList list, Bitmap target)
    {
        foreach (var batch in list.Batches)
            Load(batch.Page);

        int bands = (target.Height + RowsPerBand - 1) / RowsPerBand;
        Parallel.For(0, bands, index => PaintBand(list, new Band(target, index * RowsPerBand)));
    }

    public void Dispose() => KeepOnly(new HashSet<AtlasPage>());

    void PaintBand(DrawList list, Band band)
    {
        band.Clear();
        foreach (var batch in list.Batches)
        {
            var page = pages[batch.Page];
            for (int i = 0; i < batch.QuadCount; i++)
            {
                var quad = list.Vertices.Slice((batch.FirstQuad + i) * 4, 4);
                band.Fill(quad[0], quad[1], quad[2], page);
                band.Fill(quad[0], quad[2], quad[3], page);
            }
        }
    }

    /// <summary>The rows of the target that one thread paints.</summary>
    readonly struct Band(Bitmap target, int top)
    {
        readonly int bottom = Math.Min(top + RowsPerBand, target.Height);
        readonly Vector2 scale = new Vector2(target.Width, target.Height) / Canvas.Size;

        public void Clear() => target.Pixels[(top * target.Width)..(bottom * target.Width)].Fill(Pixel.Black);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Fill(Vertex a, Vertex b, Vertex c, Bitmap page)
        {
            // Top to bottom, so that two triangles work out a shared edge alike and leave no seam.
            Order(ref a, ref b);
            Order(ref b, ref c);
            Order(ref a, ref b);
            Vector2 high = a.Position * scale;
            Vector2 middle = b.Position * scale;
            Vector2 low = c.Position * scale;
            int firstRow = FirstPixel(high.Y, top, bottom);
            int endRow = FirstPixel(low.Y, top, bottom);
            if (firstRow == endRow)
                return;

            Vector2 toB = middle - high;
            Vector2 toC = low - high;
            float area = toB.X * toC.Y - toB.Y * toC.X;
            if (!float.IsNormal(area))
                return;

            // How the shares of corners b and c in a pixel change from one pixel to the next.
            var slopeB = new Vector2(toC.Y, -toC.X) / area;
            var slopeC = new Vector2(-toB.Y, toB.X) / area;
            var tintStep = (b.Tint - a.Tint) * slopeB.X + (c.Tint - a.Tint) * slopeC.X;
            var uvStep = (b.Uv - a.Uv) * slopeB.X + (c.Uv - a.Uv) * slopeC.X;

            for (int row = firstRow; row < endRow; row++)
            {
                float y = row + 0.5f;
                float longEdge = Crossing(high, low, y);
                float shortEdge = y < middle.Y ? Crossing(high, middle, y) : Crossing(middle, low, y);
                int first = FirstPixel(Math.Min(longEdge, shortEdge), 0, target.Width);
                int end = FirstPixel(Math.Max(longEdge, shortEdge), 0, target.Width);

                var offset = new Vector2(first + 0.5f, y) - high;
                float shareB = Vector2.Dot(offset, slopeB);
                float shareC = Vector2.Dot(offset, slopeC);
                var tint = a.Tint + (b.Tint - a.Tint) * shareB + (c.Tint - a.Tint) * shareC;
                var uv = a.Uv + (b.Uv - a.Uv) * shareB + (c.Uv - a.Uv) * shareC;
                Blend(target.Pixels.Slice(row * target.Width + first, end - first), page, tint, tintStep, uv, uvStep);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Blend(Span<uint> run, Bitmap page, Vector4 tint, Vector4 tintStep, Vector2 uv, Vector2 uvStep)
    {
        ReadOnlySpan<uint> texels = page.Pixels;
        int width = page.Width;
        int height = page.Height;
        var size = new Vector2(width, height);
        var start = uv * size - new Vector2(0.5f);
        var step = uvStep * size;
        for (int i = 0; i < run.Length; i++)
        {
            var at = Vector2.ClampNative(start + step * i, Vector2.Zero, size - Vector2.One);
            int x = float.ConvertToIntegerNative<int>(at.X);
            int y = float.ConvertToIntegerNative<int>(at.Y);
            int upper = y * width + x;
            int lower = y + 1 < height ? upper + width : upper;
            int right = x + 1 < width ? 1 : 0;
            if ((texels[upper] | texels[upper + right] | texels[lower] | texels[lower + right]) == 0)
                continue;

            var above = Vector4.Lerp(Pixel.Unpack(texels[upper]), Pixel.Unpack(texels[upper + right]), at.X - x);
            var below = Vector4.Lerp(Pixel.Unpack(texels[lower]), Pixel.Unpack(texels[lower + right]), at.X - x);
            var paint = Pixel.Saturate(Vector4.Lerp(above, below, at.Y - y) * (tint + tintStep * i));
            run[i] = Pixel.Pack(paint + Pixel.Unpack(run[i]) * (1 - paint.W * (1f / byte.MaxValue)));
        }
    }

    static void Order(ref Vertex upper, ref Vertex lower)
    {
        if (upper.Position.Y > lower.Position.Y)
            (upper, lower) = (lower, upper);
    }

    /// <summary>The first row or column whose middle lies at or beyond an edge.</summary>
    static int FirstPixel(float edge, int min, int max) => Math.Clamp((int)MathF.Ceiling(edge - 0.5f), min, max);

    static float Crossing(Vector2 from, Vector2 to, float y) =>
        from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
}
