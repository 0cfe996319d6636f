namespace Parapet.Platform;

/// <summary>The running behaviours that want one callback each step, in the order in which they joined.</summary>
sealed class Roster(Callback callback)
{
    /// <summary>A visit to a watcher. It must be done with the sight before it calls back, which may make room.</summary>
    public delegate void Watcher(Behaviour member, ref Sight sight);

    // One that stops running leaves a hole, which walks skip, since closing it up at once would move every later
    // member, and storing a behaviour into an array costs a type check. The holes are closed up after a walk once
    // they are a good share.
    Behaviour?[] members = new Behaviour?[World.UsualCount];

    // Beside each member, what it last saw; only the list of those that watch whether they are seen keeps these.
    Sight[] sights = (callback & Callback.Visible) != 0 ? new Sight[World.UsualCount] : [];
    int count;
    int holes;

    public void Enlist(Behaviour behaviour)
    {
        if ((behaviour.Overrides & callback) == 0 || (behaviour.Listed & callback) != 0)
            return;
        behaviour.Listed |= callback;
        if (count == members.Length)
        {
            Array.Resize(ref members, 2 * count);
            if (sights.Length > 0)
                Array.Resize(ref sights, 2 * count);
        }
        members[count++] = behaviour;
    }

    /// <summary>Calls every started member, and drops those that have stopped running.</summary>
    public void Run() => Walk(null);

    /// <summary>Visits every started member with what it last saw, and drops those that have stopped running.</summary>
    public void Watch(Watcher visit) => Walk(visit);

    void Walk(Watcher? visit)
    {
        var writer = Callbacks.Writer;
        // Counted afresh each turn: what a callback enlists joins the walk, to be started and called in later steps.
        for (var i = 0; i < count; i++)
        {
            if (i + Prefetch.Ahead < count)
                Prefetch.Object(members[i + Prefetch.Ahead]);
            if (members[i] is not { } member)
                continue;
            if (!member.IsRunning)
            {
                member.Listed &= ~callback;
                members[i] = null;
                if (sights.Length > 0)
                    sights[i] = default;
                holes++;
                continue;
            }
            if (!member.HasStarted)
                continue;
            if (visit == null)
                member.CallAsAction(callback, null, writer);
            else
                visit(member, ref sights[i]);
        }
        if (holes > count / 4)
            CloseHoles();
    }

    void CloseHoles()
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
            if (members[i] is { } member)
            {
                if (sights.Length > 0)
                    sights[kept] = sights[i];
                members[kept++] = member;
            }
        Array.Clear(members, kept, count - kept);
        if (sights.Length > 0)
            Array.Clear(sights, kept, count - kept);
        (count, holes) = (kept, 0);
    }
}
