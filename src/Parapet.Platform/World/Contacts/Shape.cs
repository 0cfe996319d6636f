/*
 * Turns colliders' areas into world-plane shapes and tests them for overlap. The factories carry
 * an entity's units through its matrix; Overlaps then measures distance if either shape has a
 * radius, and otherwise looks for a separating axis between two boxes.
 */
namespace Parapet.Platform;

/// <summary>A turned box (its two half sides) or a circle (its radius), in the world's plane.</summary>
readonly record struct Shape(Vector2 Center, Vector2 HalfX, Vector2 HalfY, float Radius)
{
    public Rect Bounds => Rect.Around(Center, 2 * (Vector2.Abs(HalfX) + Vector2.Abs(HalfY) + new Vector2(Radius)));

    public static Shape Box(in Matrix3x2 space, Vector2 center, Vector2 size) =>
        new(Vector2.Transform(center, space), space.X * size.X / 2, space.Y * size.Y / 2, 0);

    public static Shape Circle(in Matrix3x2 space, Vector2 center, float radius) =>
        new(Vector2.Transform(center, space), default, default, radius * MathF.Max(space.X.Length(), space.Y.Length()));

    /// <summary>
    /// The point becomes a tiny circle, so that the test goes by distance even against a box.
    /// </summary>
    public bool Contains(Vector2 point) => Overlaps(new Shape(point, default, default, 1e-5f));

    public bool Overlaps(in Shape other)
    {
        if (Radius > 0)
            return other.DistanceTo(Center) <= Radius;
        if (other.Radius > 0)
            return DistanceTo(other.Center) <= other.Radius;
        // The cheap test of bounds comes first; boxes are apart if any side's normal separates
        // them.
        return Bounds.Overlaps(other.Bounds)
            && !SeparatedAcross(HalfX, other)
            && !SeparatedAcross(HalfY, other)
            && !SeparatedAcross(other.HalfX, other)
            && !SeparatedAcross(other.HalfY, other);
    }

    /// <summary>
    /// The zero check avoids 0/0. Half (2, 0) with offset (5, 1): 10/4 is clamped to 1, giving (2,
    /// 0).
    /// </summary>
    static Vector2 ClampedAlong(Vector2 offset, Vector2 half) =>
        half == default ? default : half * Math.Clamp(Vector2.Dot(offset, half) / half.LengthSquared(), -1, 1);

    float DistanceTo(Vector2 point)
    {
        var offset = point - Center;
        return (offset - ClampedAlong(offset, HalfX) - ClampedAlong(offset, HalfY)).Length() - Radius;
    }

    bool SeparatedAcross(Vector2 side, in Shape other)
    {
        // Not normalised: both sides of the comparison scale alike.
        var axis = new Vector2(-side.Y, side.X);
        return MathF.Abs(Vector2.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis);
    }

    float Reach(Vector2 axis) => MathF.Abs(Vector2.Dot(HalfX, axis)) + MathF.Abs(Vector2.Dot(HalfY, axis));
}
