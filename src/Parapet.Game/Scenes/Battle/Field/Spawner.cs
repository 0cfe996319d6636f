/*
 * Builds the one entity that sends enemies into the battle. The same lane entities serve the
 * CreateEnemys component as start positions and hang under the spawner as its children. Spawn
 * intervals come from the balance, and the enemies come from the templates passed in.
 */
using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>The ten lanes, and the spawner with every enemy that it can send down them.</summary>
static class Spawner
{
    public const float X = 10.5f;

    public static Entity Build(EnemyTemplates templates)
    {
        var pace = Setup.Balance.Enemies;
        Entity[] lanes = [.. Enumerable.Range(0, Lanes.Count).Select(Lane)];
        // One array per stage. The first is also the starting value of enemies, so Cast.ByStage
        // must not be empty.
        Entity[][] stages = [.. Cast.ByStage.Select(kinds => kinds.Select(templates.Build).ToArray())];
        var spawner = new CreateEnemys
        {
            stageEnemys = stages,
            enemys = stages[0],
            boss = [BossTemplates.Dinosaur(templates), BossTemplates.Leader(templates)],
            enemyStartPos = lanes,
            objBossComeEfx = Entity.Deferred(Announcements.BossWarning),
            CreateEnemyTimemin = pace.SingleSeconds.Min,
            CreateEnemyTimemax = pace.SingleSeconds.Max,
            CreateLineupEnemyTimemin = pace.FormationSeconds.Min,
            CreateLineupEnemyTimemax = pace.FormationSeconds.Max,
        };
        return new Entity("Spawner").With([spawner, .. lanes]);
    }

    static Entity Lane(int lane) => new($"Lane {lane.Text()}", new(X, Lanes.YOf(lane)));
}
