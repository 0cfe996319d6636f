/*
 * Checks what is drawn in the parts of the window that the canvas leaves free. Surround.Bars finds
 * those bars, Under maps a bar to the piece of the backdrop picture shown in it, Shade lays a
 * fading shadow along the canvas's edge, and Cell finds the backdrop on its atlas page. The first
 * three are checked by geometry alone, without a window, and Cell against pixels of the real
 * pages.
 */
using Parapet.Desktop;
using SDL;

namespace Parapet.Tests.Desktop;

public sealed class SurroundTests
{
    [Theory]
    [InlineData(1280, 720, "")]
    [InlineData(2560, 1440, "")]
    [InlineData(1001, 777, "0 0 1001 108, 0 669 1001 108")] // above and below the canvas, a row into it
    [InlineData(1501, 451, "0 0 351 451, 1150 0 351 451")] // beside it
    public void FillsWhatTheCanvasLeavesOfTheWindow(int width, int height, string bars) =>
        Assert.Equal(bars, string.Join(", ", BarsOf(width, height).Select(bar => $"{bar.x} {bar.y} {bar.w} {bar.h}")));

    [Fact]
    public void ShowsTheBackdropAsIfItCoveredTheWholeWindowAndABitMore()
    {
        // A picture of 1280 x 720 at 40, 20 of its page, a tenth larger than would cover 1001 x 777: 1519 x 855,
        // cut on every side.
        var picture = new SDL_FRect
        {
            x = 40,
            y = 20,
            w = 1280,
            h = 720,
        };
        // The height decides the cover, as 777 / 720 is more than 1001 / 1280. With the extra
        // tenth the scale is about 1.187.
        float scale = 777f / 720 * 1.1f;
        // Both are negative, about -259 and -39, because the enlarged picture hangs over the
        // window's edges.
        var (left, top) = ((1001 - 1280 * scale) / 2, (777 - 720 * scale) / 2);
        var bars = BarsOf(1001, 777);

        var above = Surround.Under(bars[0], picture, 1001, 777);
        var below = Surround.Under(bars[1], picture, 1001, 777);

        // Dividing by the scale turns window pixels back into picture pixels: the left edge shows
        // column 40 + 259 / 1.187, about 258.
        AssertNear([40 - left / scale, 20 - top / scale, 1001 / scale, 108 / scale], above);
        AssertNear([above.x, 20 + (669 - top) / scale, above.w, 108 / scale], below);
    }

    [Fact]
    public void TheCanvasCastsAShadowOnEachBarThatFadesAwayFromIt()
    {
        var bars = BarsOf(1501, 451);
        Span<SDL_Vertex> corners = stackalloc SDL_Vertex[4];

        // The bar on the left: the canvas lies past its right side.
        Surround.Shade(bars[0], towardsCanvas: true, 1501, corners);
        // Corners 0 and 1 lie on the bar's edge by the canvas, where the shadow is darkest, and
        // corner 2 lies away from it, where alpha has reached zero.
        Assert.Equal([351, 351], [corners[0].position.x, corners[1].position.x]);
        Assert.InRange(corners[2].position.x, 100, 300);
        Assert.True(corners[0].color.a > 0.2f && corners[2].color.a == 0);

        // The bar on the right: past its left side.
        Surround.Shade(bars[1], towardsCanvas: false, 1501, corners);
        Assert.Equal([1150, 1150], [corners[0].position.x, corners[1].position.x]);
        Assert.InRange(corners[2].position.x, 1200, 1450);
        Assert.Equal([0, 451], [corners[0].position.y, corners[1].position.y]);
    }

    [Fact]
    public void FindsTheBackdropOnAPageThatASmallWindowReadsAtHalfSize()
    {
        var sprite = Assets.Sprite("menu-backdrop");
        using var full = PageLoader.Take(sprite.Page);
        using var half = PageLoader.Take(sprite.Page, resolution: 1);

        // Cell is given the size of the bitmap actually loaded, so the same sprite must be found
        // at either resolution and show nearly the same mean colour.
        var whole = MeanOf(full, Surround.Cell(sprite, full.Width, full.Height));
        var halved = MeanOf(half, Surround.Cell(sprite, half.Width, half.Height));

        Assert.True(Vector3.Distance(whole, halved) < 0.01f, $"The half page shows {halved} there, not {whole}.");
    }

    /// <summary>The mean colour of a part of a page, which must lie on it.</summary>
    static Vector3 MeanOf(Bitmap page, SDL_FRect part)
    {
        // Half a pixel of slack lets a cell end on a fraction at the edge of the page.
        Assert.InRange(part.x + part.w, 0, page.Width + 0.5f);
        Assert.InRange(part.y + part.h, 0, page.Height + 0.5f);
        var sum = Vector3.Zero;
        var count = 0;
        // Every third pixel in both directions is enough for a mean. An empty part would give NaN,
        // which fails the caller's comparison.
        for (var y = (int)part.y; y < (int)(part.y + part.h); y += 3)
        for (var x = (int)part.x; x < (int)(part.x + part.w); x += 3)
        {
            var color = page[x, y];
            sum += new Vector3(color.R, color.G, color.B);
            count++;
        }
        return sum / count;
    }

    static SDL_FRect[] BarsOf(int width, int height)
    {
        var bars = new SDL_FRect[2];
        // Bars fills the array and returns how many it used. None are used when the canvas fills
        // the window, which leaves an empty array.
        return bars[..Surround.Bars(width, height, bars)];
    }

    static void AssertNear(float[] expected, SDL_FRect actual) =>
        Assert.Equal(expected, [actual.x, actual.y, actual.w, actual.h], (a, b) => Math.Abs(a - b) < 0.6f);
}
