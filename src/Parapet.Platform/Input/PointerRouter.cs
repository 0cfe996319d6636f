/*
 * Turns one pointer position per step into hover, press, release and click callbacks on entities.
 * BeginStep must run before Press or Release, since it sets the Hovered that both rely on and
 * clears Released from the step before. TopmostAt picks that entity from the registered colliders,
 * and IsOver settles overlaps.
 */
namespace Parapet.Platform;

/// <summary>Follows the pointer, and hands its presses and clicks to the topmost UI collider under it.</summary>
sealed class PointerRouter
{
    readonly List<Collider> targets = [];

    public Vector2 Position { get; private set; }
    public bool Held { get; private set; }
    public bool Released { get; private set; }
    public Entity? Hovered { get; private set; }
    public Entity? Pressed { get; private set; }

    public void Add(Collider target)
    {
        if (!targets.Contains(target))
            targets.Add(target);
    }

    public void BeginStep(Vector2 position)
    {
        // A collider dropped here gets no more presses until it is passed to Add again.
        targets.RemoveAll(static target => !target.IsRunning || !target.IsInUI);
        Position = position;
        Released = false;
        Hovered = TopmostAt(position);
    }

    public void Press()
    {
        if (Held)
            return;
        Held = true;
        Pressed = Hovered;
        Pressed?.Raise(Callback.Press);
    }

    public void Release(bool click)
    {
        if (!Held)
            return;
        // The state is cleared before the callbacks, so a handler already sees Held as false; the
        // local keeps the entity to call.
        var pressed = Pressed;
        (Held, Released, Pressed) = (false, true, null);
        pressed?.Raise(Callback.Release);
        if (click && pressed == Hovered)
            pressed?.Raise(Callback.Click);
    }

    public Entity? TopmostAt(Vector2 screenPoint)
    {
        var point = screenPoint / Canvas.UnitsPerWorldUnit;
        Entity? topmost = null;
        foreach (var target in targets)
            if (target.IsRunning && !target.Entity.IsDoomed && target.Shape.Contains(point))
                if (topmost == null || IsOver(target.Entity, topmost))
                    topmost = target.Entity;
        return topmost;
    }

    /// <summary>Follows the order of painting: by panel, then by depth, then by place in the tree.</summary>
    static bool IsOver(Entity a, Entity b)
    {
        // Tuples compare by layer first, so (1, 0) lies over (0, 9).
        var byRank = Rank(a).CompareTo(Rank(b));
        return byRank != 0 ? byRank > 0 : ComesAfter(a, b);
    }

    static (int Layer, int Depth) Rank(Entity entity) =>
        (entity.FindAbove<Panel>()?.Layer ?? 0, entity.Find<Widget>()?.Depth ?? 0);

    static bool ComesAfter(Entity a, Entity b)
    {
        var (levelA, levelB) = (Level(a), Level(b));
        for (var level = levelA; level > levelB; level--)
            a = a.Parent!;
        for (var level = levelB; level > levelA; level--)
            b = b.Parent!;
        // Once level, equal entities mean one was the other's ancestor, and the deeper one wins.
        if (a == b)
            return levelA > levelB;
        // Climbs until both are siblings, as sibling indexes compare only under one parent; two
        // roots share null.
        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.SiblingIndex > b.SiblingIndex;
    }

    static int Level(Entity entity) => entity.Parent == null ? 0 : Level(entity.Parent) + 1;
}
