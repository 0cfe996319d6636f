/*
 * Does corner arithmetic that never checks or reorders the corners, so whoever builds one must
 * keep Min no greater than Max on both axes.
 */
namespace Parapet.Platform;

/// <summary>An upright rectangle, given by its lowest and its highest corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Scales about the origin, so the centre moves too: 1 to 3 times 2 gives 2 to 6.
    /// </summary>
    public static Rect operator *(Rect rect, float scale) => new(rect.Min * scale, rect.Max * scale);

    public static Rect operator +(Rect rect, Vector2 offset) => new(rect.Min + offset, rect.Max + offset);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Touching edges count as overlap.
    /// </summary>
    public bool Overlaps(in Rect other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>
    /// A default rectangle still counts as the point (0, 0) and stretches the result to it.
    /// </summary>
    public Rect Union(in Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
