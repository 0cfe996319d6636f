using Parapet.Desktop;

namespace Parapet.Tests.Desktop;

public sealed class PageLoaderTests
{
    [Theory]
    [InlineData("wall-tower")]
    [InlineData("menu-backdrop")]
    public void AHalvedPageIsTheMeanOfEachFourPixels(string sprite)
    {
        var page = Assets.Sprite(sprite).Page;
        using var full = PageLoader.Take(page);
        using var half = PageLoader.Take(page, halved: true);

        Assert.Equal(((full.Width + 1) / 2, (full.Height + 1) / 2), (half.Width, half.Height));
        var dice = new Random(1);
        for (var i = 0; i < 2000; i++)
        {
            var (x, y) = (dice.Next(full.Width / 2), dice.Next(full.Height / 2));
            Color[] four =
            [
                full[2 * x, 2 * y],
                full[2 * x + 1, 2 * y],
                full[2 * x, 2 * y + 1],
                full[2 * x + 1, 2 * y + 1],
            ];
            var mean = new Color(
                four.Average(c => c.R),
                four.Average(c => c.G),
                four.Average(c => c.B),
                four.Average(c => c.A)
            );
            var got = half[x, y];
            Assert.True(
                Math.Abs(got.R - mean.R) <= 0.6f / 255
                    && Math.Abs(got.G - mean.G) <= 0.6f / 255
                    && Math.Abs(got.B - mean.B) <= 0.6f / 255
                    && Math.Abs(got.A - mean.A) <= 0.6f / 255,
                $"At ({x}, {y}) the half page has {got}, not {mean}."
            );
        }
    }

    [Fact]
    public void APageOfGlyphsKeepsItsSizeWhenHalved()
    {
        var page = Assets.Font.Sets[0].Glyphs.Values.First(glyph => glyph.Fill != null).Fill!.Page;
        using var halved = PageLoader.Take(page, halved: true);
        Assert.Equal((page.Width, page.Height), (halved.Width, halved.Height));
    }
}
