using SkiaSharp;

namespace Parapet.Bake;

/// <summary>The unused part of a page, as boxes that do not overlap. It packs best given the tallest first.</summary>
sealed class FreeSpace(int pageWidth, int pageHeight)
{
    readonly List<SKRectI> free = [new(0, 0, pageWidth, pageHeight)];

    /// <summary>Takes the highest place that is large enough, if there is one.</summary>
    public SKRectI? Take(int width, int height)
    {
        var best = -1;
        for (var i = 0; i < free.Count; i++)
            if (free[i].Width >= width && free[i].Height >= height && (best < 0 || free[i].Top < free[best].Top))
                best = i;
        if (best < 0)
            return null;

        var room = free[best];
        var taken = SKRectI.Create(room.Left, room.Top, width, height);
        free.RemoveAt(best);
        Release(new(taken.Right, room.Top, room.Right, taken.Bottom));
        Release(new(room.Left, taken.Bottom, room.Right, room.Bottom));
        return taken;
    }

    void Release(SKRectI box)
    {
        if (box.Width > 0 && box.Height > 0)
            free.Add(box);
    }
}
