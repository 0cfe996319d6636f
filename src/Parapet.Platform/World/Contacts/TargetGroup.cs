namespace Parapet.Platform;

/// <summary>
/// The colliders of one tag, kept sorted from left to right so that a query reads only a slice of them. It follows
/// the tag's carriers from step to step, and works out again only the shapes of those that moved or changed.
/// </summary>
sealed class TargetGroup
{
    /// <summary>Where a carrier that makes no contact sorts: after every other, so that no query reaches it.</summary>
    const float Nowhere = float.PositiveInfinity;

    readonly List<Member> stale = new(World.UsualCount);

    // Side by side and in the same order, so that sorting and searching read floats rather than members.
    Member[] members = new Member[World.UsualCount];
    float[] leftEdges = new float[World.UsualCount];

    // The widths of those that make contacts, 0 for the others, so that finding the widest reads floats too.
    float[] widths = new float[World.UsualCount];

    // Each member keeps one number for as long as it belongs, and where it stands is kept here under that number
    // rather than in the member: a target that overtakes another then moves numbers, not objects spread over memory.
    int[] numbers = new int[World.UsualCount];
    int[] slots = new int[World.UsualCount];
    readonly Stack<int> freeNumbers = new(World.UsualCount);
    int count;
    int departed;
    float widest;

    public bool IsUpToDate { get; private set; }

    public TargetGroup(Carriers carriers)
    {
        foreach (var entity in carriers)
            Join(entity);
    }

    public ReadOnlySpan<Member> Members => members.AsSpan(0, count);

    /// <summary>At the end of a step: the next query works out what has changed since.</summary>
    public void Age()
    {
        // A tag that nobody looks for a while, such as bullets while no drop box lies about, would pile up the gone.
        if (departed > Math.Max(count / 2, World.UsualCount))
            Update();
        IsUpToDate = false;
    }

    public void Join(Entity entity)
    {
        if (count == members.Length)
        {
            Array.Resize(ref members, 2 * count);
            Array.Resize(ref leftEdges, 2 * count);
            Array.Resize(ref widths, 2 * count);
            Array.Resize(ref numbers, 2 * count);
        }
        var number = freeNumbers.Count > 0 ? freeNumbers.Pop() : count;
        if (number == slots.Length)
            Array.Resize(ref slots, 2 * number);
        var member = new Member(this, entity, number);
        Place(member, Nowhere, 0, number, count);
        count++;
        entity.Target = member;
        member.MarkStale();
    }

    /// <summary>Lets go of the entity at once, so that a scene that is left is not kept alive by its group.</summary>
    public static void Leave(Entity entity)
    {
        if (entity.Target is not { } member)
            return;
        entity.Target = null;
        member.Depart();
    }

    public void Update()
    {
        IsUpToDate = true;
        foreach (var member in stale)
        {
            member.Refresh();
            var slot = slots[member.Number];
            leftEdges[slot] = member.Bounds.Min.X is var left && float.IsNaN(left) ? Nowhere : left;
            widths[slot] = member.MakesContacts ? member.Bounds.Size.X : 0;
        }
        stale.Clear();
        SortAlmostSorted();
        DropDeparted();
        widest = 0;
        foreach (var width in widths.AsSpan(0, count))
            widest = MathF.Max(widest, width);
    }

    /// <summary>All targets that may reach into the area's stretch of x.</summary>
    public ReadOnlySpan<Member> Near(in Rect area) =>
        Members[CountLeftOf(area.Min.X - widest)..CountLeftOf(float.BitIncrement(area.Max.X))];

    int CountLeftOf(float x)
    {
        var (low, high) = (0, count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = leftEdges[middle] < x ? (middle + 1, high) : (low, middle);
        }
        return low;
    }

    /// <summary>From one step to the next few targets overtake another, so sorting by insertion costs one pass.</summary>
    void SortAlmostSorted()
    {
        for (var i = 1; i < count; i++)
        {
            var (member, left, width, number) = (members[i], leftEdges[i], widths[i], numbers[i]);
            var j = i - 1;
            for (; j >= 0 && leftEdges[j] > left; j--)
                Place(members[j], leftEdges[j], widths[j], numbers[j], j + 1);
            if (j + 1 != i)
                Place(member, left, width, number, j + 1);
        }
    }

    /// <summary>The departed sort last, since they lie nowhere.</summary>
    void DropDeparted()
    {
        var kept = count;
        while (kept > 0 && leftEdges[kept - 1] == Nowhere)
            kept--;
        for (var i = kept; i < count; i++)
            if (members[i].Entity != null)
                Place(members[i], Nowhere, widths[i], numbers[i], kept++);
            else
                freeNumbers.Push(numbers[i]);
        Array.Clear(members, kept, count - kept);
        count = kept;
        departed = 0;
    }

    void Place(Member member, float left, float width, int number, int slot)
    {
        (members[slot], leftEdges[slot], widths[slot], numbers[slot]) = (member, left, width, number);
        slots[number] = slot;
    }

    /// <summary>One carrier of the tag, and its collider as the group last saw it.</summary>
    public sealed class Member(TargetGroup group, Entity entity, int number)
    {
        bool isStale;

        // Which collider it has, and whether that makes contacts, may have changed; otherwise it has only moved.
        bool isRecast;

        public Entity? Entity { get; set; } = entity;
        public int Number { get; } = number;
        public Collider? Collider { get; private set; }
        public Shape Shape { get; private set; }
        public Rect Bounds { get; private set; }

        public bool MakesContacts => Collider != null;

        /// <summary>Its place, its collider or whether that makes contacts may have changed.</summary>
        public void MarkStale()
        {
            isRecast = true;
            MarkMoved();
        }

        /// <summary>Only its place may have changed, so the collider that it had is still the one to look at.</summary>
        public void MarkMoved()
        {
            if (isStale)
                return;
            isStale = true;
            group.stale.Add(this);
        }

        public void Depart()
        {
            Entity = null;
            group.departed++;
            MarkStale();
        }

        public void Refresh()
        {
            isStale = false;
            if (isRecast)
                Collider = Entity?.Find<Collider>() is { MakesContacts: true } collider ? collider : null;
            isRecast = false;
            Shape = Collider?.Shape ?? default;
            Bounds = Collider == null ? new Rect(new(Nowhere), new(Nowhere)) : Shape.Bounds;
        }
    }
}
