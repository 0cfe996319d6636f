using System.Runtime.CompilerServices;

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

    // Beside each member, whether its callback rests: a walk passes a resting member by this flag alone, without
    // reading the member, which is scattered over the heap. A resting member is running and started, since one
    // that stops running wakes, so that the walk that passes it next drops it.
    bool[] resting = new bool[World.UsualCount];

    // Beside each member, what it last saw; only the list of those that watch whether they are seen keeps these.
    Sight[] sights = (callback & Callback.Visible) != 0 ? new Sight[World.UsualCount] : [];
    int count;
    int holes;

    // The place of the member that a walk calls now, the only one that may begin to rest; -1 between walks, and
    // always for watchers, whose callbacks say what they see and so never rest.
    int calling = -1;

    /// <summary>Which of a behaviour's places in the lists that may rest is this list's; -1 for the watchers.</summary>
    readonly int number = callback switch
    {
        Callback.Frame => 0,
        Callback.Animate => 1,
        Callback.AfterFrame => 2,
        _ => -1,
    };

    public void Enlist(Behaviour behaviour)
    {
        if ((behaviour.Overrides & callback) == 0 || (behaviour.Listed & callback) != 0)
            return;
        behaviour.Listed |= callback;
        if (count == members.Length)
        {
            Array.Resize(ref members, 2 * count);
            Array.Resize(ref resting, 2 * count);
            if (sights.Length > 0)
                Array.Resize(ref sights, 2 * count);
        }
        members[count++] = behaviour;
    }

    /// <summary>Calls every started member that is not resting, and drops those that have stopped running.</summary>
    public void Run() => Walk(null);

    /// <summary>Visits every started member with what it last saw, and drops those that have stopped running.</summary>
    public void Watch(Watcher visit) => Walk(visit);

    /// <summary>Lets the member that this list is calling now be passed by until it wakes; false if it is not.</summary>
    public bool Rest(Behaviour member)
    {
        if (calling < 0 || members[calling] != member || !member.IsRunning)
            return false;
        resting[calling] = true;
        member.Resting |= callback;
        member.Places[number] = calling;
        return true;
    }

    /// <summary>Calls a resting member again, in its own turn.</summary>
    public void Wake(Behaviour member)
    {
        if ((member.Resting & callback) == 0)
            return;
        member.Resting &= ~callback;
        resting[member.Places[number]] = false;
    }

    void Walk(Watcher? visit)
    {
        var writer = Callbacks.Writer;
        // Counted afresh each turn: what a callback enlists joins the walk, to be started and called in later steps.
        for (var i = 0; i < count; i++)
        {
            if (i + Prefetch.Ahead < count && !resting[i + Prefetch.Ahead])
                Prefetch.Object(members[i + Prefetch.Ahead]);
            if (resting[i] || members[i] is not { } member)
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
            {
                calling = number < 0 ? -1 : i;
                member.CallAsAction(callback, null, writer);
            }
            else
                visit(member, ref sights[i]);
        }
        calling = -1;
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
                // A resting member's place moves with it, for its waking.
                if (resting[i])
                    member.Places[number] = kept;
                resting[kept] = resting[i];
                members[kept++] = member;
            }
        Array.Clear(members, kept, count - kept);
        Array.Clear(resting, kept, count - kept);
        if (sights.Length > 0)
            Array.Clear(sights, kept, count - kept);
        (count, holes) = (kept, 0);
    }
}

/// <summary>Where a behaviour stands in each per-step list in which it rests, by the list's number.</summary>
[InlineArray(3)]
struct RosterPlaces
{
    int first;
}
