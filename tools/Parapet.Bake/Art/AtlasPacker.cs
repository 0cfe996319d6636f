/*
 * Sorts the pictures by size, tries several page widths for those still waiting and keeps the best
 * layout, then repeats with what did not fit. Pack is lazy: a page is painted, and its pictures
 * get their Page and Cell, only as the caller enumerates.
 */
namespace Parapet.Bake;

/// <summary>Gives every picture a cell on as few and as small pages as it can.</summary>
static class AtlasPacker
{
    /// <summary>
    /// A picture of 4092 pixels and a rim of 2 on both sides just fill a page of 4096. Pack relies
    /// on this limit, since a larger picture would fit no page and keep its loop going.
    /// </summary>
    public const int LargestPicture = PageLimit - 2 * Rim;

    const int PageLimit = 4096;
    const int Rim = 2;
    const int WidthStep = 512;

    public static IEnumerable<Pixels> Pack(IEnumerable<Picture> pictures)
    {
        var waiting = pictures.OrderByDescending(p => p.Pixels.Height).ThenByDescending(p => p.Pixels.Width).ToList();
        for (var number = 0; waiting.Count > 0; number++)
        {
            // Tries widths from 512 to 4096. The least area left over wins, and among equals the
            // smallest page.
            var layout = Enumerable
                .Range(1, PageLimit / WidthStep)
                .Select(steps => Arrange(waiting, steps * WidthStep))
                .MinBy(layout => (layout.LeftOver.Sum(p => (long)p.Pixels.Width * p.Pixels.Height), layout.Area))!;

            // Whole pixels in each reduced copy, so that a cell lies at the same fraction of every copy.
            var page = new Pixels(WholeQuarters(layout.Width), WholeQuarters(layout.Height));
            foreach (var (picture, x, y) in layout.Placed)
            {
                page.Paste(picture.Pixels, x, y, Rim);
                picture.Page = number;
                // Left, top, right and bottom of the picture itself, without its rim.
                picture.Cell = [x, y, x + picture.Pixels.Width, y + picture.Pixels.Height];
            }
            yield return page;
            waiting = layout.LeftOver;
        }
    }

    /// <summary>
    /// Rounds up to a multiple of 4: 5 becomes 8, and 8 stays 8.
    /// </summary>
    static int WholeQuarters(int length) => (length + 3) / 4 * 4;

    static Layout Arrange(List<Picture> pictures, int pageWidth)
    {
        var space = new FreeSpace(pageWidth, PageLimit);
        var layout = new Layout();
        foreach (var picture in pictures)
        {
            if (space.Take(picture.Pixels.Width + 2 * Rim, picture.Pixels.Height + 2 * Rim) is { } box)
            {
                layout.Placed.Add((picture, box.Left + Rim, box.Top + Rim));
                layout.Width = Math.Max(layout.Width, box.Right);
                layout.Height = Math.Max(layout.Height, box.Bottom);
            }
            else
                layout.LeftOver.Add(picture);
        }
        return layout;
    }

    sealed class Layout
    {
        public List<(Picture Picture, int X, int Y)> Placed { get; } = [];
        public List<Picture> LeftOver { get; } = [];
        public int Width { get; set; }
        public int Height { get; set; }
        public int Area => Width * Height;
    }
}
