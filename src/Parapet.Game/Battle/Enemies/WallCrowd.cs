namespace Parapet.Game.Battle;

/// <summary>
/// Where the enemies that come to strike the wall stand, so that a crowd there stays readable. They face the wall, and
/// a figure is about three lanes tall, so whoever stands in the lane in front covers what is behind them from the neck
/// down. Each lane nearer the viewer therefore stands a little farther from the wall than the one behind it: its body
/// then covers the back of the head behind, not the face, and its bar lies over that back rather than over the eyes.
/// Every third lane the echelon begins again at the wall, so that the front of every lane still stands on the first
/// strip of spikes and the crowd stays within reach. In a lane they stand one behind another, a pace apart. Each takes
/// the place nearest to the wall that no one stands in, and strikes the wall from there.
/// </summary>
public static class WallCrowd
{
    /// <summary>Between the fronts of two that stand one behind the other, in world units.</summary>
    public const float Pace = 2.4f;

    /// <summary>How much farther from the wall a lane stands than the one behind it, in world units.</summary>
    public const float Echelon = 0.6f;

    /// <summary>So many lanes step back from the wall before the next one stands at it again.</summary>
    public const int EchelonLanes = 3;

    /// <summary>How many stand one behind another, the last still on the screen; more walk on and press against the wall.</summary>
    public const int Depth = 5;

    static EnemysMove?[] places = new EnemysMove?[Lanes.Count * Depth];

    /// <summary>Where the front of whoever stands there is, in the lane and so many places back.</summary>
    public static float FrontOf(int lane, int rank) => Lanes.WallX + lane % EchelonLanes * Echelon + rank * Pace;

    /// <summary>
    /// Takes the place of a walker whose front has come to it, and says where that front stands there: a walker that
    /// passed the place while one nearer the wall was free, and was then overtaken, has to step back to it.
    /// </summary>
    public static float? TryStop(EnemysMove walker, int lane, float front)
    {
        // One still farther from the wall than the last place can take none, whoever holds them.
        if (front > FrontOf(lane, Depth - 1))
            return null;
        for (var rank = 0; rank < Depth; rank++)
        {
            var index = lane * Depth + rank;
            if (IsTaken(places[index], walker))
                continue;
            if (front > FrontOf(lane, rank))
                return null;
            // One pushed back from a place and come up to a nearer one must not keep the old one too.
            places.AsSpan().Replace(walker, null);
            places[index] = walker;
            return FrontOf(lane, rank);
        }
        return null;
    }

    // One who was pushed back, died or is gone leaves it free.
    static bool IsTaken(EnemysMove? holder, EnemysMove walker) =>
        holder != null && holder != walker && !holder.IsDestroyed && holder.HoldsPlace && !holder.cEnemysDatas.bDead;
}
