namespace Parapet.Game.Battle;

/// <summary>The path of what is thrown or jumps.</summary>
public static class Arc
{
    /// <summary>Five points, evenly spaced in x, that end as high as they begin.</summary>
    /// <param name="shoulder">The rise at a quarter and at three quarters of the way.</param>
    /// <param name="peak">The rise halfway.</param>
    public static Vector3[] Between(Vector3 start, float endX, float shoulder, float peak)
    {
        return [start, Point(0.25f, shoulder), Point(0.5f, peak), Point(0.75f, shoulder), Point(1, 0)];

        Vector3 Point(float along, float rise) => new(float.Lerp(start.X, endX, along), start.Y + rise, 0);
    }
}
