namespace Parapet.Platform;

/// <summary>The running behaviours that want one callback each step, in the order in which they joined.</summary>
sealed class Roster(Callback callback)
{
    // One that stops running leaves a hole, which walks skip, since closing it up at once would move every later
    // member, and storing a behaviour into an array costs a type check. The holes are closed up after a walk once
    // they are a good share.
    Behaviour?[] members = new Behaviour?[World.UsualCount];
    int count;
    int holes;

    public void Enlist(Behaviour behaviour)
    {
        if ((behaviour.Overrides & callback) == 0 || (behaviour.Listed & callback) != 0)
            return;
        behaviour.Listed |= callback;
        if (count == members.Length)
            Array.Resize(ref members, 2 * count);
        members[count++] = behaviour;
    }

    /// <summary>Visits every started member, and drops those that have stopped running.</summary>
    public void Run(Action<Behaviour>? visit = null)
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
                holes++;
                continue;
            }
            if (!member.HasStarted)
                continue;
            if (visit == null)
                member.CallAsAction(callback, null, writer);
            else
                visit(member);
        }
        if (holes > count / 4)
            CloseHoles();
    }

    void CloseHoles()
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
            if (members[i] is { } member)
                members[kept++] = member;
        Array.Clear(members, kept, count - kept);
        (count, holes) = (kept, 0);
    }
}
