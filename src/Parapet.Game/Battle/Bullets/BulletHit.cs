using static Parapet.Game.Core.RunDatas;

namespace Parapet.Game.Battle;

/// <summary>What a bullet does to the enemy it meets. The player's use the weapon in hand at that moment.</summary>
public sealed class BulletHit : Behaviour
{
    const float SlowValuePerSecond = 20;
    const float SlowedPace = 0.2f;

    /// <summary>The effect of a hit that pierces.</summary>
    public Entity? objEFX_ShotBreak;
    public Entity? objEFX_ShotNomal;
    public bool bTowerBullet;

    /// <summary>A rocket turret's shell: it deals the turret's damage, and stays.</summary>
    public bool bIsTowerRock;

    /// <summary>A soldier's bullet.</summary>
    public bool bGuyongbingBullet;

    /// <summary>A player's bullet that survives its hits.</summary>
    public bool bNotDel;

    protected override void OnContact(Entity other)
    {
        if (other.Tag != BattleTag.Enemy)
            return;
        var enemy = other.Get<EnemysBehit>();
        if (bTowerBullet || bIsTowerRock)
        {
            enemy.TowerMinusBlood(false);
            enemy.ShowEffect(objEFX_ShotNomal);
            if (bTowerBullet)
                Entity.Destroy();
        }
        else if (bGuyongbingBullet)
        {
            enemy.GuyongbingMinusBlood(false);
            enemy.ShowEffect(objEFX_ShotNomal);
            Entity.Destroy();
        }
        else
            HitForPlayer(enemy);
    }

    static void Slow(EnemysBehit enemy)
    {
        enemy.ShowSlowtimeTextEfx();
        var move = enemy.Get<EnemysMove>();
        move.fMoveSlowTime = F_WEAPONSLOWTIME / SlowValuePerSecond;
        move.fMoveSlowSpeed = SlowedPace;
        move.MoveSlow();
    }

    void HitForPlayer(EnemysBehit enemy)
    {
        var critical = Hits.Roll(F_WEAPONDOUBLEPOWERCHANCE);
        if (critical)
        {
            enemy.ShowEffect(objEFX_ShotNomal);
            enemy.ShowDoublePowerTextEfx();
        }
        var pierced = Hits.Roll(F_WEAPONSHOTBREAKCHANCE);
        enemy.ShowEffect(pierced ? objEFX_ShotBreak : objEFX_ShotNomal);
        if (pierced)
            enemy.ShowShotbreakTextEfx();
        if (Hits.Roll(F_WEAPONHITBACKCHANCE))
        {
            enemy.ShowShotMovebackTextEfx();
            Hits.KnockBack(enemy.Entity);
        }
        if (F_WEAPONSLOWTIME >= 0)
            Slow(enemy);
        if (!bNotDel && !pierced)
            Entity.Destroy();
        enemy.MinusBlood(critical);
    }
}
