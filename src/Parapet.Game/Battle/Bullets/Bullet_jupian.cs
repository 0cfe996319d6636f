using static Parapet.Game.Core.RunDatas;

namespace Parapet.Game.Battle;

/// <summary>The saw blade (jupian): it bounces from enemy to enemy until the weapon's bounces are used up.</summary>
public sealed class Bullet_jupian : Behaviour
{
    static readonly Vector3 FarRight = new(500, 0, 0);

    public required BulletSetMoveBy cSetmoveBy;
    public required Entity objEFX_ShotNomal;

    /// <summary>The sparks that fly from the blade.</summary>
    public required Entity objEfx_Jupian;

    /// <summary>The bounces made so far.</summary>
    public int nEjectCount;
    public Entity? objNextEnemy;

    /// <summary>Chooses among the other enemies on the screen, each as likely as the next.</summary>
    public void GetNextEnemy(Entity nowTarget)
    {
        var candidates = LST_ENEMYS.FindAll(enemy => enemy != nowTarget && IsOnScreen(enemy));
        objNextEnemy = candidates.Count > 0 ? Rng.Pick(candidates) : null;
    }

    protected override void OnContact(Entity other)
    {
        if (other.Tag != BattleTag.Enemy)
            return;
        Tween.KillAll(Entity);
        var enemy = other.Get<EnemysBehit>();
        var critical = Hits.Roll(F_WEAPONDOUBLEPOWERCHANCE);
        enemy.ShowEffect(objEFX_ShotNomal);
        objEfx_Jupian.Spawn(Entity.Position, objEFX_ShotNomal.LocalRotation);
        if (critical)
            enemy.ShowDoublePowerTextEfx();
        if (nEjectCount >= N_WEAPONEJECTCOUNT)
            Entity.Destroy();
        else
            Bounce(other);
        enemy.MinusBlood(critical);
    }

    static bool IsOnScreen(Entity enemyRoot) =>
        enemyRoot.Find<GetEnemyBody>()?.objEnemyBOdy.Find<EnemysBehit>() is { bCansee: true };

    void Bounce(Entity struck)
    {
        nEjectCount++;
        if (LST_ENEMYS.Count == 0)
        {
            objEFX_ShotNomal.SpawnAt(Entity.Position);
            Entity.Destroy();
            return;
        }
        GetNextEnemy(EnemyParts.RootOf(struck));
        cSetmoveBy.BulletFly(objNextEnemy == null ? FarRight : EnemyParts.AimPointOf(objNextEnemy));
        objNextEnemy = null;
    }
}
