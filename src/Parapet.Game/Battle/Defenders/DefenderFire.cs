namespace Parapet.Game.Battle;

/// <summary>What turrets and soldiers share: a shot from the muzzle at the enemy they are aiming at.</summary>
public abstract class DefenderFire : Behaviour
{
    const float FlashSeconds = 0.02f;

    public required DefenderAim cTowerRotate;

    /// <summary>The muzzle.</summary>
    public required Entity objBulletStartPos;
    public required Entity objBullet;

    /// <summary>The muzzle flash.</summary>
    public required Entity objFireLight;

    /// <summary>What the scene binds to a shot: its sound and its kick.</summary>
    public Action? Fired;

    Action? hideLight;

    /// <summary>The target's shot point; none without a target.</summary>
    protected Vector3? Mark => cTowerRotate.objTarget.Exists() ? EnemyParts.AimPointOf(cTowerRotate.objTarget) : null;

    protected Entity Shoot(Vector3 mark)
    {
        var bullet = objBullet.Spawn(objBulletStartPos.Position with { Z = 0 });
        bullet.Get<BulletSetMoveBy>().BulletFly(mark);
        objFireLight.Active = true;
        After(FlashSeconds, hideLight ??= HidFireLight);
        Fired?.Invoke();
        return bullet;
    }

    void HidFireLight() => objFireLight.Active = false;
}
