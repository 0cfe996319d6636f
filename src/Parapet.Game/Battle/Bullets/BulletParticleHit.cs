namespace Parapet.Game.Battle;

/// <summary>The touch of a particle weapon: an effect and the chance of a knock-back, but no damage.</summary>
public sealed class BulletParticleHit : Behaviour
{
    public required Entity objEFX_ShotNomal;

    protected override void OnContact(Entity other)
    {
        if (other.Tag != BattleTag.Enemy)
            return;
        objEFX_ShotNomal.SpawnAt(EnemyParts.AimPointOf(EnemyParts.RootOf(other)));
        if (Hits.Roll(RunDatas.F_WEAPONHITBACKCHANCE))
            Hits.KnockBack(other);
    }
}
