using static Parapet.Game.Core.RunDatas;

namespace Parapet.Game.Battle;

/// <summary>What all bullets share when they meet an enemy: the rolls, and the effects that show the hit.</summary>
public static class Hits
{
    /// <summary>A chance of 99 percent always succeeds, and one below 1 never does.</summary>
    public static bool Roll(float chance) => chance >= Rng.Int(1, 100);

    public static void KnockBack(Entity enemy)
    {
        var move = enemy.Get<EnemysMove>();
        move.fMoveBackTime = F_WEAPONHITBACKCHANCETIME;
        move.bHitMoveBackChance = true;
    }

    /// <summary>Attaches a copy of an effect, if there is one, to the enemy.</summary>
    public static void ShowEffect(this EnemysBehit enemy, Entity? effect) =>
        effect?.SpawnUnder(enemy.objBehitEfxPos).LocalPosition = Vector3.Zero;

    /// <summary>Puts a copy of a template at a point, turned as the template is.</summary>
    public static Entity SpawnAt(this Entity template, Vector3 point) => template.Spawn(point, template.LocalRotation);
}
