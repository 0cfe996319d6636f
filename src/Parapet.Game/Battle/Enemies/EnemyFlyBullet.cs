namespace Parapet.Game.Battle;

/// <summary>Fires an enemy's projectile at the wall, straight or in an arc.</summary>
public sealed class EnemyFlyBullet : Behaviour
{
    const float StandardSpeed = 20;
    const float FarBehindWall = -200;

    public required Entity objBullet;
    public required Entity objStartPos;
    public bool bIsLine;

    /// <summary>The speed along an arc; 0 means the standard one.</summary>
    public float fSpeed;

    public void AnmShotFlyBullet()
    {
        var start = objStartPos.Position;
        var objT = objBullet.Spawn(start);
        objT.Get<EnemyFlyBulletHit>().fFirePower = Get<EnemysDatas>().fBaseFirePower;
        if (bIsLine)
            objT.MoveTo(start with { X = FarBehindWall }).AtSpeed(StandardSpeed);
        else
        {
            var arc = Arc.Between(start, Lanes.WallX, shoulder: 1, peak: 1.5f);
            objT.MoveAlong(arc).AtSpeed(fSpeed == 0 ? StandardSpeed : fSpeed).Then(objT.Get<GrenadesBoomEfx>().Burst);
        }
    }
}
