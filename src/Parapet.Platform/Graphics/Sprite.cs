namespace Parapet.Platform;

/// <summary>One baked atlas page. The renderer loads its premultiplied pixels when it first draws from it.</summary>
public sealed class AtlasPage(string path, int width, int height, string? halfPath = null)
{
    /// <summary>How many of its pixels the baker gave a unit of the canvas.</summary>
    public const int PixelsPerUnit = 2;

    /// <summary>A window that draws half the baked pixels to a unit of the canvas, or fewer, reads the half-size pages.</summary>
    public static bool IsHalvedAt(float pixelsPerUnit) => pixelsPerUnit <= PixelsPerUnit / 2f;

    public string Path { get; } = path;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The same page at half the size each way, each pixel the mean of four; null if it has none.</summary>
    public string? HalfPath { get; } = halfPath;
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
