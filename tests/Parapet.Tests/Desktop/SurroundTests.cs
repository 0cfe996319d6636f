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
    public void ShowsTheBackdropAsIfItCoveredTheWholeWindow()
    {
        // A picture of 1280 x 720 at 40, 20 of its page, covering 1001 x 777: 1381 x 777, cut at the sides.
        var picture = new SDL_FRect
        {
            x = 40,
            y = 20,
            w = 1280,
            h = 720,
        };
        float scale = 777f / 720;
        var bars = BarsOf(1001, 777);

        var top = Surround.Under(bars[0], picture, 1001, 777);
        var bottom = Surround.Under(bars[1], picture, 1001, 777);

        AssertNear([40 + (1381 - 1001) / 2f / scale, 20, 1001 / scale, 108 / scale], top);
        AssertNear([top.x, 20 + 720 - 108 / scale, top.w, 108 / scale], bottom);
    }

    static SDL_FRect[] BarsOf(int width, int height)
    {
        var bars = new SDL_FRect[2];
        return bars[..Surround.Bars(width, height, bars)];
    }

    static void AssertNear(float[] expected, SDL_FRect actual) =>
        Assert.Equal(expected, [actual.x, actual.y, actual.w, actual.h], (a, b) => Math.Abs(a - b) < 0.6f);
}
