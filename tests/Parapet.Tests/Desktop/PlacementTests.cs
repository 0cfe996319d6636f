/*
 * Checks where the game window opens and how that place is remembered between runs.
 * Placement.FirstSize picks a size for a display's usable area, and Placement.Choose either keeps
 * a remembered WindowPlace or falls back to that size, centred on the first display. The later
 * tests write and read the place's file in a scratch folder, which is disposed with the test, and
 * expect null for a file that gives no usable place.
 */
using Parapet.Desktop;
using SDL;

namespace Parapet.Tests.Desktop;

public sealed class PlacementTests : IDisposable
{
    static readonly SDL_Rect Main = Area(0, 0, 1920, 1040);
    /// <summary>
    /// Starts where Main ends, so an x of 2000 is on this display and off the other.
    /// </summary>
    static readonly SDL_Rect Beside = Area(1920, 0, 2560, 1400);

    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The window takes nine tenths of the tighter side at 16:9. For 1920 x 1040 the height
    /// decides: 1040 * 0.9 = 936, and 936 * 16 / 9 = 1664.
    /// </summary>
    [Theory]
    [InlineData(1920, 1040, 1664, 936)]
    [InlineData(2560, 1400, 2240, 1260)]
    [InlineData(1366, 728, 1164, 655)]
    [InlineData(1280, 1024, 1152, 648)] // a squarer screen: the width decides
    [InlineData(200, 100, 320, 180)] // no room: the smallest window that the game allows
    public void OpensAsLargeAsFitsComfortablyInTheShapeOfTheCanvas(int roomX, int roomY, int width, int height) =>
        Assert.Equal((width, height), Placement.FirstSize(Area(0, 0, roomX, roomY)));

    /// <summary>
    /// The margins are halved: (1920 - 1664) / 2 = 128 and (1040 - 936) / 2 = 52.
    /// </summary>
    [Fact]
    public void WithNothingRememberedOpensInTheMiddleOfTheMainDisplay() =>
        Assert.Equal(new WindowPlace(128, 52, 1664, 936, false), Placement.Choose(null, [Main, Beside]));

    [Theory]
    [InlineData(2000, 100, 1001, 777, false)] // on the second display
    [InlineData(-300, -200, 1001, 777, true)] // partly off the main one, with its middle still on it
    public void OpensWhereItWasLeftOnADisplayThatIsStillThere(int x, int y, int width, int height, bool fullScreen)
    {
        var remembered = new WindowPlace(x, y, width, height, fullScreen);

        Assert.Equal(remembered, Placement.Choose(remembered, [Main, Beside]));
    }

    /// <summary>
    /// The middle is near x = 2500, past Main's 1920, so position and size fall back while the
    /// full-screen flag is carried over.
    /// </summary>
    [Fact]
    public void APlaceOffEveryDisplayIsForgottenButFullScreenIsNot() =>
        Assert.Equal(
            new WindowPlace(128, 52, 1664, 936, true),
            Placement.Choose(new WindowPlace(2000, 100, 1001, 777, true), [Main])
        );

    /// <summary>
    /// The middle, at 1380, 770, is still on the display, so here it is the size of 2560 x 1440
    /// that rules the place out.
    /// </summary>
    [Fact]
    public void AWindowTooLargeForItsDisplayNowOpensWholeOnIt() =>
        Assert.Equal(
            new WindowPlace(128, 52, 1664, 936, false),
            Placement.Choose(new WindowPlace(100, 50, 2560, 1440, false), [Main])
        );

    [Fact]
    public void ThePlaceComesBackAsItWasSaved()
    {
        var place = new WindowPlace(-1200, 33, 1001, 777, true);

        place.Save(folder.Path);

        Assert.Equal(place, WindowPlace.Load(folder.Path));
        // Saving must leave a single file behind, with no temporary one beside it.
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("[1, 2, 3, 4]")]
    [InlineData("""{ "X": 10, "Y": 10, "Width": 1001 }""")] // cut short: no height
    [InlineData("""{ "X": 10, "Y": 10, "Width": -1001, "Height": 777, "FullScreen": false }""")]
    [InlineData("""{ "X": 10, "Y": 10, "Width": 1e40, "Height": 777, "FullScreen": false }""")]
    [InlineData("""{ "X": 10, "Y": 10, "Width": "wide", "Height": 777, "FullScreen": false }""")]
    [InlineData("""{ "X": 9000000, "Y": 10, "Width": 1001, "Height": 777, "FullScreen": "yes" }""")]
    [InlineData("\u0000\u00ff\ufffe garbage")]
    public void ADamagedFileMeansNothingIsRemembered(string text)
    {
        File.WriteAllText(folder.PathOf(WindowPlace.FileName), text);

        Assert.Null(WindowPlace.Load(folder.Path));
    }

    [Fact]
    public void AFileThatCannotBeReadMeansNothingIsRemembered()
    {
        // A folder under the file's name exists but cannot be opened as a file. The second check
        // covers a profile folder that does not exist.
        Directory.CreateDirectory(folder.PathOf(WindowPlace.FileName));
        Assert.Null(WindowPlace.Load(folder.Path));

        Assert.Null(WindowPlace.Load(folder.PathOf("nowhere")));
    }

    [Fact]
    public void AnEndlessFileIsNotRead()
    {
        File.WriteAllText(folder.PathOf(WindowPlace.FileName), """{ "X": 1, "Y": 1, "Width": 400, "Height": 300 }""");
        // JSON allows trailing spaces, so these 1,048,576 characters add length without spoiling
        // the syntax.
        File.AppendAllText(folder.PathOf(WindowPlace.FileName), new string(' ', 1 << 20));

        Assert.Null(WindowPlace.Load(folder.Path));
    }

    static SDL_Rect Area(int x, int y, int width, int height) =>
        new()
        {
            x = x,
            y = y,
            w = width,
            h = height,
        };
}
