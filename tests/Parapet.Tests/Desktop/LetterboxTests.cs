/*
 * Checks how a canvas of 1280 x 720 is fitted into windows of other shapes and sizes.
 * Letterbox.Fit gives the placement, through which clicks are tested against the canvas and turned
 * into canvas units, with the origin in the middle and y pointing up. The scale of the same
 * placement then decides which baked copy of the atlas pages is read.
 */
using Parapet.Desktop;

namespace Parapet.Tests.Desktop;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, -640, 360)]
    [InlineData(2560, 1440, 1920, 1080, 320, -180)]
    [InlineData(1001, 777, 0, 107, -640, 360)] // bars above and below
    [InlineData(1001, 777, 750, 529, 319, -180)]
    [InlineData(1501, 451, 350, 450, -640, -358)] // bars at the sides
    [InlineData(1501, 451, 951, 113, 320, 180)]
    public void AClickLandsOnWhatIsDrawnUnderIt(int width, int height, int x, int y, float canvasX, float canvasY)
    {
        var letterbox = Letterbox.Fit(width, height);

        Assert.True(letterbox.Contains(new(x, y)));
        // At 1001 x 777 a pixel spans about 1.28 canvas units, so a whole-pixel click may miss the
        // exact point by a fraction.
        Assert.InRange(Vector2.Distance(new(canvasX, canvasY), letterbox.ToCanvas(new(x, y))), 0, 1);
    }

    /// <summary>
    /// The first point lies one row above the canvas, whose top row at this size is 107.
    /// </summary>
    [Theory]
    [InlineData(1001, 777, 500, 106)]
    [InlineData(1001, 777, 500, 670)]
    [InlineData(1501, 451, 349, 200)]
    [InlineData(1501, 451, 1151, 200)]
    public void TheBarsAreNotTheCanvas(int width, int height, int x, int y) =>
        Assert.False(Letterbox.Fit(width, height).Contains(new(x, y)));

    /// <summary>A window reads the smallest copy of the pages that it still draws no finer than it was baked.</summary>
    [Theory]
    [InlineData(1001, 777, 1)]
    [InlineData(1280, 720, 1)]
    [InlineData(1281, 721, 1.5f)]
    [InlineData(1728, 972, 1.5f)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(1921, 1081, 2)]
    [InlineData(2560, 1440, 2)]
    [InlineData(3840, 2160, 2)]
    public void AWindowReadsTheSmallestPagesThatAreFineEnough(int width, int height, float resolution) =>
        Assert.Equal(resolution, AtlasPage.ReadAt(Letterbox.Fit(width, height).PixelsPerUnit));
}
