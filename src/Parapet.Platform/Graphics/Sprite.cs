namespace Parapet.Platform;

/// <summary>One baked atlas page. The renderer loads its premultiplied pixels when it first draws from it.</summary>
/// <param name="smaller">Copies of it at fewer pixels to the unit, each the mean of what its pixels cover.</param>
public sealed class AtlasPage(string path, int width, int height, IReadOnlyDictionary<float, string>? smaller = null)
{
    /// <summary>How many of its pixels the baker gave a unit of the canvas.</summary>
    public const int PixelsPerUnit = 2;

    /// <summary>The resolutions, besides the page's own, that the baker makes copies of a page at.</summary>
    static readonly float[] Reduced = [1, 1.5f];

    public string Path { get; } = path;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>
    /// The pixels to a unit of the pages that a window reads when it draws at this many: the fewest that are no
    /// fewer, so that nothing is drawn coarser than it was baked.
    /// </summary>
    public static float ReadAt(float pixelsPerUnit) =>
        Reduced.FirstOrDefault(resolution => pixelsPerUnit <= resolution, PixelsPerUnit);

    /// <summary>The file to read for a window that reads pages at <see cref="ReadAt"/>'s resolution.</summary>
    public string PathAt(float resolution) => smaller?.GetValueOrDefault(resolution) ?? Path;
}

/// <summary>The rims of a nine-slice sprite that keep their size when it is stretched, in canvas units.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>A picture on an atlas page.</summary>
/// <param name="Uv">Its cell, from 0 to 1 across the page; <c>Min</c> is the top left corner.</param>
/// <param name="Bounds">Its extent around its pivot, in canvas units with y up.</param>
public sealed record Sprite(string Name, AtlasPage Page, Rect Uv, Rect Bounds, Border Border = default)
{
    /// <summary>How many of the sprite's units make one world unit when a sprite renderer draws it.</summary>
    public float UnitsPerWorldUnit { get; init; } = Canvas.UnitsPerWorldUnit;

    /// <summary>Places that the drawing marks, such as a muzzle, in the same space as <see cref="Bounds"/>.</summary>
    public IReadOnlyDictionary<string, Vector2> Points { get; init; } = new Dictionary<string, Vector2>();

    /// <summary>The whole picture at 100 units to the world unit, around a pivot taken from its lower left.</summary>
    public Sprite Repivoted(Vector2 pivot) =>
        this with
        {
            Bounds = new(-pivot * Bounds.Size, (Vector2.One - pivot) * Bounds.Size),
            UnitsPerWorldUnit = 100,
        };
}
