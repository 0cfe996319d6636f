using Parapet.Desktop;

namespace Parapet.Tests.Desktop;

public sealed class PageLoaderTests
{
    /// <summary>
    /// A copy at n / d of the size is the mean of what each of its pixels covers, so each block of d x d pixels of the
    /// page has the mean of the n x n pixels of the copy that cover it: at half size, each pixel the mean of four.
    /// </summary>
    [Theory]
    [InlineData("wall-tower", 1, 1, 2)]
    [InlineData("menu-backdrop", 1, 1, 2)]
    [InlineData("wall-tower", 1.5f, 3, 4)]
    [InlineData("menu-backdrop", 1.5f, 3, 4)]
    public void ASmallerPageIsTheMeanOfWhatEachPixelCovers(
        string sprite,
        float resolution,
        int numerator,
        int denominator
    )
    {
        var page = Assets.Sprite(sprite).Page;
        using var full = PageLoader.Take(page);
        using var small = PageLoader.Take(page, resolution);

        int Reduced(int length) => (length * numerator + denominator - 1) / denominator;
        Assert.Equal((Reduced(full.Width), Reduced(full.Height)), (small.Width, small.Height));
        var dice = new Random(1);
        for (var i = 0; i < 2000; i++)
        {
            var (x, y) = (dice.Next(full.Width / denominator), dice.Next(full.Height / denominator));
            var expected = MeanOf(full, x * denominator, y * denominator, denominator);
            var got = MeanOf(small, x * numerator, y * numerator, numerator);
            Assert.True(
                Math.Abs(got.R - expected.R) <= 0.6f / 255
                    && Math.Abs(got.G - expected.G) <= 0.6f / 255
                    && Math.Abs(got.B - expected.B) <= 0.6f / 255
                    && Math.Abs(got.A - expected.A) <= 0.6f / 255,
                $"At ({x}, {y}) the smaller page has {got}, not {expected}."
            );
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    public void APageOfGlyphsKeepsItsSize(float resolution)
    {
        var page = Assets.Font.Sets[0].Glyphs.Values.First(glyph => glyph.Fill != null).Fill!.Page;
        using var smaller = PageLoader.Take(page, resolution);
        Assert.Equal((page.Width, page.Height), (smaller.Width, smaller.Height));
    }

    static Color MeanOf(Bitmap bitmap, int left, int top, int side)
    {
        var block = (
            from y in Enumerable.Range(top, side)
            from x in Enumerable.Range(left, side)
            select bitmap[x, y]
        ).ToArray();
        return new(block.Average(c => c.R), block.Average(c => c.G), block.Average(c => c.B), block.Average(c => c.A));
    }
}
