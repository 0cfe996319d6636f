namespace Parapet.Game.Battle;

/// <summary>Bursts a rocket at its target point, or on an enemy. The explosion deals the damage.</summary>
public sealed class Bullet_SetMoveToPos : Behaviour
{
    /// <summary>A rocket much faster than this could step over its point and fly on.</summary>
    public const float HighestSpeed = 30;

    const float Reach = 0.3f;

    /// <summary>The explosion at the target point.</summary>
    public required Entity objEFX_ShotNomal;

    /// <summary>The explosion on an enemy.</summary>
    public Entity? objHitEfx;
    public Vector3 vecEndPos;
    public bool bIsFly;

    /// <summary>It bursts on the first enemy that it touches.</summary>
    public bool bIsColBoom;

    public void SetBulletToPos(Vector3 vecTarget) => (vecEndPos, bIsFly) = (vecTarget, true);

    public void SetColBoom(bool isColBoom) => bIsColBoom = isColBoom;

    protected override void OnFrame()
    {
        if (bIsFly && Vector3.Distance(Entity.Position, vecEndPos) <= Reach)
            Burst(objEFX_ShotNomal);
    }

    protected override void OnContact(Entity other)
    {
        if (bIsColBoom && other.Tag == BattleTag.Enemy)
            Burst(objHitEfx);
    }

    void Burst(Entity? explosion)
    {
        explosion?.Spawn(Entity.Position);
        Entity.Destroy();
    }
}
