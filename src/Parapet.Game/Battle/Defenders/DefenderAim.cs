namespace Parapet.Game.Battle;

/// <summary>Keeps a turret or a soldier turned toward the nearest enemy, seen or not.</summary>
public abstract class DefenderAim : Behaviour
{
    /// <summary>The pivot of the barrel.</summary>
    public required Entity objGunParent;

    /// <summary>It aims at the enemy's body instead of its shot point.</summary>
    public bool bIsRockTower;

    /// <summary>The root of the enemy last aimed at.</summary>
    public Entity? objTarget;

    /// <summary>The local Euler angles for an aim angle, which is 0 straight up and -90 to the right.</summary>
    protected abstract Vector3 EulerFor(float angle);

    protected override void OnFrame()
    {
        if (RunDatas.LST_ENEMYS.Count == 0)
            return;
        objTarget = Nearest();
        if (!objTarget.Exists())
            return;
        var mark = bIsRockTower ? EnemyParts.BodyOf(objTarget).Position : EnemyParts.AimPointOf(objTarget);
        Entity.LocalEuler = EulerFor(Aim.Angle(objGunParent.Position, mark));
    }

    // Measured to the body: an enemy's root stays where it was spawned.
    Entity? Nearest() => EnemyBodies.NearestTo(Entity.Position);
}
