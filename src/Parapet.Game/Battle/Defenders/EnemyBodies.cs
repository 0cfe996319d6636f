using System.Runtime.InteropServices;

namespace Parapet.Game.Battle;

/// <summary>
/// Where the live enemies' bodies stand in this step, gathered once for all the turrets and soldiers that look for the
/// nearest, in the order of the live list.
/// </summary>
static class EnemyBodies
{
    static long gatheredAt = -1;
    static List<Entity>? gatheredFrom;
    static Vector3[] places = [];
    static int count;

    // A root keeps its body for life, so the body found at an index serves until another root takes that place.
    // Looking it up among the root's behaviours costs several reads from scattered memory.
    static Entity?[] knownRoots = [];
    static Entity[] knownBodies = [];

    /// <summary>The live enemy whose body is nearest to a point; among equals the earlier in the live list.</summary>
    public static Entity? NearestTo(Vector3 here)
    {
        Gather();
        Entity? nearest = null;
        var least = float.PositiveInfinity;
        var bodies = places.AsSpan(0, count);
        for (var i = 0; i < bodies.Length; i++)
        {
            var distance = Vector3.DistanceSquared(here, bodies[i]);
            if (distance < least)
                (nearest, least) = (knownRoots[i], distance);
        }
        return nearest;
    }

    // The defenders joined the step's callbacks when the battle was set up, before any enemy was spawned, so they aim
    // one after another and no enemy walks or leaves the list between them: what the first gathers serves the rest.
    static void Gather()
    {
        var enemies = CollectionsMarshal.AsSpan(RunDatas.LST_ENEMYS);
        if (gatheredAt == Time.Steps && gatheredFrom == RunDatas.LST_ENEMYS && count == enemies.Length)
            return;
        if (gatheredFrom != RunDatas.LST_ENEMYS)
            Forget();
        (gatheredAt, gatheredFrom, count) = (Time.Steps, RunDatas.LST_ENEMYS, enemies.Length);
        if (places.Length < count)
            Grow(count);
        for (var i = 0; i < count; i++)
        {
            var root = enemies[i];
            if (knownRoots[i] != root)
                (knownRoots[i], knownBodies[i]) = (root, EnemyParts.BodyOf(root));
            places[i] = knownBodies[i].Position;
        }
    }

    // A new battle has a new list: the enemies of the last one are let go.
    static void Forget()
    {
        Array.Clear(knownRoots);
        Array.Clear(knownBodies);
    }

    static void Grow(int needed)
    {
        var size = Math.Max(1024, (int)BitOperations.RoundUpToPowerOf2((uint)needed));
        Array.Resize(ref places, size);
        Array.Resize(ref knownRoots, size);
        Array.Resize(ref knownBodies, size);
    }
}
