namespace Parapet.Game.Battle;

/// <summary>Sends a bullet on a straight flight at a steady speed.</summary>
public sealed class BulletSetMoveBy : Behaviour
{
    const float FlightLength = 50;
    const float ShellDrop = 0.4f;

    public float angle;

    /// <summary>In world units per second.</summary>
    public float fMoveSpeed;

    /// <summary>The rocket turret's shell, which aims a little below the point it is given.</summary>
    public bool bIsRockTowerBullet;

    public void BulletFly(Vector3 vecTarget)
    {
        if (bIsRockTowerBullet)
            vecTarget.Y -= ShellDrop;
        angle = Aim.Angle(Entity.Position, vecTarget);
        Entity.LocalEuler = new Vector3(0, 0, angle + Aim.Ahead);
        BulletMoveBy();
    }

    /// <summary>Sends it off the way it points.</summary>
    public void BulletMoveBy() => Entity.MoveBy(Entity.Right * FlightLength).AtSpeed(fMoveSpeed);
}
