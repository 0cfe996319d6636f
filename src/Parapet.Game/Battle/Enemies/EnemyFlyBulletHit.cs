namespace Parapet.Game.Battle;

/// <summary>Turns a projectile's contact with the wall into one hit.</summary>
public sealed class EnemyFlyBulletHit : Behaviour
{
    public float fFirePower;
    public Entity? objShowEfx;

    protected override void OnContact(Entity other)
    {
        if (other.Tag != BattleTag.Wall)
            return;
        objShowEfx?.Spawn(Entity.Position);
        RunDatas.LST_F_ENEMYHITWALLPOWER.Add(fFirePower);
        Entity.Destroy();
    }
}
