namespace Parapet.Game.Battle;

/// <summary>Bursts a rocket at its target point, or on an enemy. The explosion deals the damage.</summary>
public sealed class Bullet_SetMoveToPos : Behaviour
{
    const float Reach = 0.3f;

    /// <summary>The explosion at the target point.</summary>
    public required Entity objEFX_ShotNomal;

    /// <summary>The explosion on an enemy.</summary>
    public Entity? objHitEfx;
    public Vector3 vecEndPos;
    public bool bIsFly;

    /// <summary>It bursts on the first enemy that it touches.</summary>
    public bool bIsColBoom;

    Vector3 lastPosition;

    public void SetBulletToPos(Vector3 vecTarget) =>
        (vecEndPos, bIsFly, lastPosition) = (vecTarget, true, Entity.Position);

    public void SetColBoom(bool isColBoom) => bIsColBoom = isColBoom;

    protected override void OnFrame()
    {
        if (!bIsFly)
            return;
        // The whole of the last stride is measured, so that a fast rocket cannot step over its point.
        var stride = Entity.Position - lastPosition;
        var share = stride == default ? 0 : Vector3.Dot(vecEndPos - lastPosition, stride) / stride.LengthSquared();
        var nearest = lastPosition + stride * Math.Clamp(share, 0, 1);
        lastPosition = Entity.Position;
        if (Vector3.Distance(nearest, vecEndPos) <= Reach)
            Burst(objEFX_ShotNomal, nearest);
    }

    protected override void OnContact(Entity other)
    {
        if (bIsColBoom && other.Tag == BattleTag.Enemy)
            Burst(objHitEfx, Entity.Position);
    }

    void Burst(Entity? explosion, Vector3 point)
    {
        explosion?.Spawn(point);
        Entity.Destroy();
    }
}
