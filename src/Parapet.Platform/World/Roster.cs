namespace Parapet.Platform;

/// <summary>The running behaviours that want one callback each step, in the order in which they joined.</summary>
sealed class Roster(Callback callback)
{
    readonly List<Behaviour> members = new(World.UsualCount);

    public void Enlist(Behaviour behaviour)
    {
        if ((behaviour.Overrides & callback) == 0 || (behaviour.Listed & callback) != 0)
            return;
        behaviour.Listed |= callback;
        members.Add(behaviour);
    }

    /// <summary>Visits every started member, and drops those that have stopped running.</summary>
    public void Run(Action<Behaviour>? visit = null)
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (i + Prefetch.Ahead < members.Count)
                Prefetch.Object(members[i + Prefetch.Ahead]);
            var member = members[i];
            if (!member.IsRunning)
            {
                member.Listed &= ~callback;
                continue;
            }
            if (kept++ != i)
                members[kept - 1] = member;
            if (!member.HasStarted)
                continue;
            if (visit == null)
                member.Call(callback);
            else
                visit(member);
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
