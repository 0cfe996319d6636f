using System.Runtime.CompilerServices;

namespace Parapet.Game.Battle;

/// <summary>The path of what is thrown or jumps.</summary>
public static class Arc
{
    /// <summary>Five points, evenly spaced in x, that end as high as they begin.</summary>
    /// <param name="shoulder">The rise at a quarter and at three quarters of the way.</param>
    /// <param name="peak">The rise halfway.</param>
    public static Points Between(Vector3 start, float endX, float shoulder, float peak)
    {
        var points = new Points();
        (points[0], points[1], points[2]) = (start, Point(0.25f, shoulder), Point(0.5f, peak));
        (points[3], points[4]) = (Point(0.75f, shoulder), Point(1, 0));
        return points;

        Vector3 Point(float along, float rise) => new(float.Lerp(start.X, endX, along), start.Y + rise, 0);
    }

    /// <summary>The points of an arc, held in place: every enemy's shot follows one.</summary>
    [InlineArray(5)]
    public struct Points
    {
        Vector3 first;
    }
}
