namespace Parapet.Game.Battle;

/// <summary>The angles by which guns, turrets and bullets turn toward a point, in degrees.</summary>
public static class Aim
{
    /// <summary>Added to an <see cref="Angle"/>, it gives the turn that points an x axis at the target.</summary>
    public const float Ahead = 90;

    const float GreatestCorrection = 9.3f;

    /// <summary>
    /// The slope of the line to the target, less an offset for a target on the right and plus it for one on the left.
    /// Straight above or below counts as on the right, and the pivot itself as level on the right.
    /// </summary>
    public static float Angle(Vector3 pivot, Vector3 target, float offset = Ahead)
    {
        var way = target - pivot;
        var slope = way.X == 0 ? 90 * MathF.Sign(way.Y) : float.RadiansToDegrees(MathF.Atan(way.Y / way.X));
        return way.X >= 0 ? slope - offset : slope + offset;
    }

    /// <summary>The further turn that undoes the foreshortening of a tilted turntable at that angle.</summary>
    public static float Correction(float angle) => GreatestCorrection * MathF.Sin(2 * angle * 3.1415925f / 180);
}
