using System.Text.Json.Serialization;
using SkiaSharp;

namespace Parapet.Bake;

/// <summary>Pixels on their way to an atlas page, and the area that they stand for.</summary>
/// <param name="area">Around the pivot, with y down as in a drawing.</param>
sealed class Picture(Pixels pixels, SKRect area)
{
    // One clear pixel round the ink lets filtering soften the edge of a turned part.
    const int TrimMargin = 1;

    [JsonIgnore]
    public Pixels Pixels => pixels;

    public int Page { get; set; }

    /// <summary>Left, top, right and bottom on the page, in pixels.</summary>
    public int[] Cell { get; set; } = [];

    /// <summary>The lowest and the highest corner, with y up as in the game.</summary>
    public float[] Bounds => [area.Left, -area.Bottom, area.Right, -area.Top];

    /// <summary>The picture cut down to its ink and measured from a new pivot; none if it is blank.</summary>
    public Picture? Trimmed(SKPoint pivot = default)
    {
        var ink = pixels.Ink();
        if (ink.IsEmpty)
            return null;

        var toArea = SKMatrix.CreateScaleTranslation(
            area.Width / pixels.Width,
            area.Height / pixels.Height,
            area.Left - pivot.X,
            area.Top - pivot.Y
        );
        return new(pixels.Cut(ink, TrimMargin), toArea.MapRect(SKRectI.Inflate(ink, TrimMargin, TrimMargin)));
    }
}
