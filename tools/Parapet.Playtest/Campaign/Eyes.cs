using Parapet.Game.Battle;

namespace Parapet.Playtest;

/// <summary>An enemy, as it was seen.</summary>
/// <param name="Distance">How far it still has to go before it hurts the wall.</param>
readonly record struct Sighting(Entity Body, Vector2 Place, float Distance, bool IsBoss);

/// <summary>What was on the screen at one moment.</summary>
sealed record View(Sighting[] Enemies, Vector2[] Boxes)
{
    public bool HasBoss { get; } = Enemies.Any(enemy => enemy.IsBoss);

    /// <summary>The distance of the most urgent enemy.</summary>
    public float Nearest { get; } = Enemies.Select(enemy => enemy.Distance).DefaultIfEmpty(float.MaxValue).Min();

    /// <summary>The enemy with the most others around it, and how many they are in all. A boss counts as a crowd.</summary>
    public (Vector2 Place, int Size) ThickestCrowd(float radius) =>
        Enemies
            .Select(middle =>
                (
                    middle.Place,
                    Size: Enemies
                        .Where(enemy => Vector2.Distance(enemy.Place, middle.Place) <= radius)
                        .Sum(enemy => enemy.IsBoss ? 3 : 1)
                )
            )
            .DefaultIfEmpty()
            .MaxBy(crowd => crowd.Size);
}

/// <summary>Sees the battlefield as a person does: only what is on the screen, and somewhat late.</summary>
/// <param name="glancesBehind">How many glances late it sees.</param>
sealed class Eyes(int glancesBehind)
{
    public const float GlanceSeconds = 0.05f;

    const float WallX = -4.5f;
    const float ScreenEdge = 8.9f;

    readonly Queue<View> onTheirWay = [];

    public View View { get; private set; } = new([], []);

    public void Glance()
    {
        onTheirWay.Enqueue(
            new View(
                [.. Battlefield.Enemies.Where(IsInSight).Select(Sight)],
                [.. Tags.All(BattleTag.DropBox).Select(box => box.Get<Collider>().Bounds.Center)]
            )
        );
        if (onTheirWay.Count > glancesBehind)
            View = onTheirWay.Dequeue();
    }

    // The leader has no collider while he cannot be seen.
    static bool IsInSight(Entity body) => body.Get<Collider>() is { Enabled: true, Bounds.Center.X: < ScreenEdge };

    static Sighting Sight(Entity body)
    {
        var move = body.Get<EnemysMove>();
        var goal = move.fStopAndAttPointX > 0 ? move.fStopAndAttPointX : WallX;
        var attacks = move.bAtt || body.Find<LeaderBossControl>() != null;
        var distance = attacks ? 0 : body.Position.X - goal;
        return new(body, new(body.AimPoint.X, body.AimPoint.Y), distance, body.Get<EnemysDatas>().bIsBoss);
    }
}
