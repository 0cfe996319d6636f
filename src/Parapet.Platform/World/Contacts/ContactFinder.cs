using System.Runtime.InteropServices;

namespace Parapet.Platform;

/// <summary>Finds the contacts that begin and end in a step, and tells both sides.</summary>
sealed class ContactFinder
{
    /// <summary>A moving collider is tried at points this far apart, less than any target is thick.</summary>
    const float SweepStride = 0.1f;

    readonly Dictionary<string, TargetGroup> groups = [];
    readonly TagIndex tags;
    readonly List<(Collider Collider, int Id)> seekers = new(World.UsualCount);
    readonly List<Collider> newcomers = new(World.UsualCount);
    readonly List<Contact> begun = new(World.UsualCount);

    // The contacts that go on, each with the last step that found it. It is kept from step to step, not cleared,
    // so that a step costs what it finds however many touched at the busiest moment.
    readonly Dictionary<long, (Contact Contact, long Step)> touching = new(World.UsualCount);

    // The keys that this step and the last one found, in the order of finding: ends are told in that order.
    List<long> foundNow = new(World.UsualCount);
    List<long> foundBefore = new(World.UsualCount);
    long steps;
    int lastId;

    public ContactFinder(TagIndex tags)
    {
        this.tags = tags;
        tags.Contacts = this;
    }

    /// <summary>Keeps the groups in step with who carries their tags.</summary>
    public void Retag(Entity entity, string? from, string? to)
    {
        if (from != null && groups.ContainsKey(from))
            TargetGroup.Leave(entity);
        if (to != null && groups.TryGetValue(to, out var group))
            group.Join(entity);
    }

    public void Add(Collider collider)
    {
        collider.Id = ++lastId;
        if (collider.Touches.Count == 0)
            return;
        collider.LastCenter = collider.Shape.Center;
        seekers.Add((collider, collider.Id));
        newcomers.Add(collider);
    }

    /// <summary>
    /// Lets the way of each new collider begin where it now stands. Being put in place, by its creator or by its own
    /// start, is not a flight, and must not hit what lies between.
    /// </summary>
    public void PlaceNewcomers()
    {
        foreach (var collider in newcomers)
            collider.LastCenter = collider.Shape.Center;
        newcomers.RemoveAll(static collider => collider.HasStarted || !collider.IsRunning);
    }

    /// <summary>A new collider that a tween has moved before its start is flying already, and keeps its way.</summary>
    public void ReleaseFlyingNewcomers() =>
        newcomers.RemoveAll(static collider => !collider.HasStarted && collider.LastCenter != collider.Shape.Center);

    public void Step()
    {
        PlaceNewcomers();
        steps++;
        (foundNow, foundBefore) = (foundBefore, foundNow);
        foundNow.Clear();
        seekers.RemoveAll(static seeker => !seeker.Collider.IsRunning || seeker.Collider.Id != seeker.Id);
        foreach (var (seeker, _) in seekers)
            Seek(seeker);
        foreach (var (_, group) in groups)
            group.Age();

        foreach (var key in foundBefore)
        {
            var (contact, step) = touching[key];
            if (step == steps)
                continue;
            touching.Remove(key);
            if (contact.IsPossible)
                contact.Raise(Callback.ContactEnd);
        }

        // What a bullet met first on its way is hit first.
        begun.Sort(static (a, b) => (a.Along, a.Key).CompareTo((b.Along, b.Key)));
        foreach (var contact in begun)
            if (contact.IsPossible)
                contact.Raise(Callback.Contact);
        begun.Clear();
    }

    /// <summary>How far along its way (0 to 1) a shape first overlapped the target, if it did.</summary>
    static float? FirstOverlap(in Shape arrived, Vector2 way, in Shape target)
    {
        var tries = (int)(way.Length() / SweepStride) + 1;
        for (var i = 1; i <= tries; i++)
        {
            var along = (float)i / tries;
            if ((arrived with { Center = arrived.Center - way * (1 - along) }).Overlaps(target))
                return along;
        }
        return null;
    }

    void Seek(Collider seeker)
    {
        var shape = seeker.Shape;
        var way = shape.Center - seeker.LastCenter;
        var swept = shape.Bounds.Union((shape with { Center = seeker.LastCenter }).Bounds);
        seeker.LastCenter = shape.Center;
        for (var i = 0; i < seeker.Touches.Count; i++)
        {
            foreach (var target in GroupOf(seeker.Touches[i]).Near(swept))
            {
                if (target.Collider is not { } collider || collider == seeker || !swept.Overlaps(target.Bounds))
                    continue;
                if (FirstOverlap(shape, way, target.Shape) is not { } along)
                    continue;
                var contact = new Contact(seeker, collider, along);
                ref var found = ref CollectionsMarshal.GetValueRefOrAddDefault(touching, contact.Key, out var before);
                if (before && found.Step == steps)
                    continue;
                if (!before)
                {
                    found.Contact = contact;
                    begun.Add(contact);
                }
                found.Step = steps;
                foundNow.Add(contact.Key);
            }
        }
    }

    TargetGroup GroupOf(string tag)
    {
        if (!groups.TryGetValue(tag, out var group))
            groups[tag] = group = new TargetGroup(tags[tag]);
        if (!group.IsUpToDate)
            group.Update();
        return group;
    }

    readonly record struct Contact(Collider Seeker, Collider Target, float Along)
    {
        // Multiplied rather than shifted: a long hashes by folding its halves, which would make neighbours collide.
        public long Key { get; } = Math.Min(Seeker.Id, Target.Id) * 2_654_435_761L + Math.Max(Seeker.Id, Target.Id);

        public bool IsPossible => Seeker.MakesContacts && Target.MakesContacts;

        public void Raise(Callback callback)
        {
            Seeker.Entity.Raise(callback, Target.Entity);
            Target.Entity.Raise(callback, Seeker.Entity);
        }
    }
}
