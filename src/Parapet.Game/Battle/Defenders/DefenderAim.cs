using System.Runtime.InteropServices;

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

    /// <summary>
    /// Room for a crowd larger than any that a battle gathers. Made at the start, so that no step allocates.
    /// </summary>
    const int KnownBodies = 1024;

    (Entity? Root, Entity Body)[] knownBodies = [];

    protected override void OnStart() => knownBodies = new (Entity?, Entity)[KnownBodies];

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
    Entity? Nearest()
    {
        var here = Entity.Position;
        Entity? nearest = null;
        var least = float.PositiveInfinity;
        var enemies = CollectionsMarshal.AsSpan(RunDatas.LST_ENEMYS);
        for (var i = 0; i < enemies.Length; i++)
        {
            var enemy = enemies[i];
            var distance = Vector3.DistanceSquared(here, BodyAt(i, enemy).Position);
            if (distance < least)
                (nearest, least) = (enemy, distance);
        }
        return nearest;
    }

    // A root keeps its body for life, so the body found for it last time serves until another root takes its place.
    // Looking it up among the root's behaviours costs several reads from scattered memory, once per enemy and turret.
    Entity BodyAt(int index, Entity root)
    {
        if (index >= knownBodies.Length)
            return EnemyParts.BodyOf(root);
        ref var known = ref knownBodies[index];
        if (known.Root != root)
            known = (root, EnemyParts.BodyOf(root));
        return known.Body;
    }
}
