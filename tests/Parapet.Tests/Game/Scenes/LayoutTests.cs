/*
 * Runs each gallery chapter against an album without a directory, and fails on any fault that the
 * album gathers.
 */
namespace Parapet.Tests;

public sealed class LayoutTests
{
    public static TheoryData<string> Chapters => [.. Gallery.Chapters.Keys];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void No_text_is_clipped_or_overlaps(string chapter)
    {
        var album = new Album(directory: null);
        Gallery.Chapters[chapter](album);
        Assert.Empty(album.Faults);
    }
}
