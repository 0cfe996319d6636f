namespace Parapet.Game.Battle;

/// <summary>
/// Where the enemies that come to strike the wall stand, so that a crowd there stays readable: in each lane one behind
/// another, a pace apart, and abreast of the other lanes. Enemies are three lanes tall, so each head stands just above
/// that of the lane in front, clear of its body, and the ranks read as columns of heads with their bars over them; a
/// pace is wide enough that one column does not hide the faces of the next. Each takes the place nearest to the wall
/// that no one stands in, and strikes the wall from there.
/// </summary>
public static class WallCrowd
{
    /// <summary>Between the fronts of two that stand one behind the other, in world units.</summary>
    public const float Pace = 1.6f;

    /// <summary>How many stand one behind another; more walk on and press against the wall.</summary>
    public const int Depth = 6;

    static EnemysMove?[] places = new EnemysMove?[Lanes.Count * Depth];

    /// <summary>Where the front of whoever stands there is, in the lane and so many places back.</summary>
    public static float FrontOf(int rank) => Lanes.WallX + rank * Pace;

    /// <summary>Takes the place of a walker whose front has come to it, and says whether it stopped there.</summary>
    public static bool TryStop(EnemysMove walker, int lane, float front)
    {
        for (var rank = 0; rank < Depth; rank++)
        {
            var index = lane * Depth + rank;
            if (IsTaken(places[index], walker))
                continue;
            if (front > FrontOf(rank))
                return false;
            places[index] = walker;
            return true;
        }
        return false;
    }

    // One who was pushed back, died or is gone leaves it free.
    static bool IsTaken(EnemysMove? holder, EnemysMove walker) =>
        holder != null && holder != walker && !holder.IsDestroyed && holder.bAtt && !holder.cEnemysDatas.bDead;
}
