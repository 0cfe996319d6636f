namespace Parapet.Platform;

public sealed partial class Entity
{
    /// <summary>About the size of an entity's own fields, which a renewal overwrites.</summary>
    const int EntityBytes = 256;

    Lazy<Entity>? deferred;

    // Made when it is first copied: most entities are copies, and never are.
    CopyRecord? record;

    // The recycling template that this copy came from.
    Entity? origin;

    /// <summary>
    /// How many times this copy has come back as a later one. What keeps a recycled copy notes it, so as to tell the
    /// copy it kept, which may have gone, from the one that came back in its place.
    /// </summary>
    public int Renewals { get; private set; }

    /// <summary>What a copy is made from: this entity, or what a deferred template stands for.</summary>
    public Entity Source => deferred?.Value ?? this;

    /// <summary>
    /// A template that is built when it is first copied. Screens that lead to each other name each other this way.
    /// </summary>
    public static Entity Deferred(Func<Entity> build) =>
        new($"{build.Method.DeclaringType?.Name}.{build.Method.Name}") { deferred = new Lazy<Entity>(build) };

    /// <summary>
    /// Makes this template take back its copies when they are destroyed, and make them new for later copies, which then
    /// allocate nothing. The object seen through a reference kept after a copy has gone may have come back as another
    /// copy: so only for things that nothing keeps a reference to, or whose holders let go of them when they go or tell
    /// them apart by <see cref="Renewals"/>. A copy whose shape has changed is not taken back.
    /// </summary>
    public Entity Recycling()
    {
        (record ??= new()).Returned ??= [];
        return this;
    }

    /// <summary>Puts a copy of this template into the world, where the template stands.</summary>
    public Entity Spawn() => Scene.Add(Copy());

    /// <summary>Puts a copy of this template into the world at a point, unturned unless a rotation is given.</summary>
    public Entity Spawn(Vector3 position, Quaternion? rotation = null)
    {
        var copy = Copy();
        copy.LocalPosition = position;
        copy.LocalRotation = rotation ?? Quaternion.Identity;
        return Scene.Add(copy);
    }

    /// <summary>Adds a copy of this template to a parent. It keeps the template's local placement.</summary>
    public Entity SpawnUnder(Entity parent) => parent.Add(Copy());

    /// <summary>An inert deep copy, whose references into the template point into the copy.</summary>
    public Entity Copy()
    {
        if (World != null)
            throw new InvalidOperationException($"'{Name}' is in the world; only a template can be copied.");
        var source = Source;
        using var copier = TemplateCopier.Borrow();
        var copy = source.TakeReturned() is { } old ? source.RenewTree(old, copier) : source.MakeAnew(copier);
        copier.RepointReferences();
        copy.Name = source.CloneName;
        return copy;
    }

    /// <summary>Keeps a copy that has just been destroyed for a later one, if it is still shaped like this template.</summary>
    internal void TakeBack(Entity copy)
    {
        if (copy.World is { } world && IsShapeOf(copy))
            record!.Returned!.Enqueue((copy, world.Steps));
    }

    /// <summary>The name that its copies take, made once: a hit copies several templates.</summary>
    string CloneName
    {
        get
        {
            var names = record ??= new();
            if (names.NameOf != (object)Name)
                (names.NameOf, names.CloneName) = (Name, Name + "(Clone)");
            return names.CloneName;
        }
    }

    Entity MakeAnew(TemplateCopier copier)
    {
        var copy = CopyTree(copier);
        if (record?.Returned is not { } returned)
            return copy;
        copy.origin = this;
        // Room for all its copies at once, so that taking one back allocates nothing, in a step that creates nothing.
        returned.EnsureCapacity(++record.MadeAnew);
        return copy;
    }

    /// <summary>
    /// The copy that went longest ago, once a whole step has passed since. The world's per-step lists drop what has
    /// gone only the next time they are walked, and until then an old copy could be called from there. A collider's
    /// contacts need no wait: they go by its id, which is new each time it is enabled.
    /// </summary>
    Entity? TakeReturned()
    {
        if (record?.Returned is not { } returned || !returned.TryPeek(out var oldest))
            return null;
        // A copy keeps the world that it was destroyed in.
        if (oldest.Copy.World is { } world && world == World.Running && world.Steps < oldest.Step + 2)
            return null;
        var old = returned.Dequeue().Copy;
        // The copies wait in the pool long enough to leave the cache, and a hit often copies the same template for
        // many enemies in a row: the next in line is read ahead while this one is renewed.
        if (returned.TryPeek(out var next))
            Prefetch.Object(next.Copy, EntityBytes);
        // It may have been destroyed from under another entity, which no longer holds it.
        old.Parent = null;
        return old;
    }

    bool IsShapeOf(Entity copy)
    {
        if (copy.behaviours.Count != behaviours.Count || copy.children.Count != children.Count)
            return false;
        for (var i = 0; i < behaviours.Count; i++)
            if (copy.behaviours[i].GetType() != behaviours[i].GetType())
                return false;
        for (var i = 0; i < children.Count; i++)
            if (!children[i].IsShapeOf(copy.children[i]))
                return false;
        return true;
    }

    /// <summary>What a copy takes of this entity itself, fresh or renewed: its name, tag, switch, looks and place.</summary>
    void CopyOwnStateTo(Entity copy)
    {
        (copy.Name, copy.tag, copy.activeSelf, copy.HasLooks) = (Name, tag, activeSelf, HasLooks);
        (copy.localPosition, copy.localEuler, copy.localRotation, copy.localScale) = (
            localPosition,
            localEuler,
            localRotation,
            localScale
        );
    }

    /// <summary>Makes a copy that has gone what <see cref="CopyTree"/> would have made. Its timers were cancelled.</summary>
    Entity RenewTree(Entity old, TemplateCopier copier)
    {
        // Paired whole first, so that each renewed behaviour can tell what its template's refers to in the copy.
        PairTree(old, copier);
        RefillTree(old, copier);
        return old;
    }

    void PairTree(Entity old, TemplateCopier copier)
    {
        copier.Pair(this, old);
        for (var i = 0; i < behaviours.Count; i++)
            copier.Pair(behaviours[i], old.behaviours[i]);
        for (var i = 0; i < children.Count; i++)
            children[i].PairTree(old.children[i], copier);
    }

    void RefillTree(Entity old, TemplateCopier copier)
    {
        CopyOwnStateTo(old);
        (old.World, old.IsActive, old.IsDoomed, old.IsDestroyed) = (null, false, false, false);
        (old.askedToGo, old.ending, old.moved, old.Target) = (false, false, true, null);
        old.Renewals++;
        for (var i = 0; i < behaviours.Count; i++)
            copier.Refill(behaviours[i], old.behaviours[i]);
        for (var i = 0; i < children.Count; i++)
            children[i].RefillTree(old.children[i], copier);
    }

    Entity CopyTree(TemplateCopier copier)
    {
        var copy = new Entity(Name);
        CopyOwnStateTo(copy);
        copier.Pair(this, copy);
        copy.behaviours.Capacity = behaviours.Count;
        if (children.Count > 0)
            copy.children = new(children.Count);
        foreach (var behaviour in behaviours)
            copy.behaviours.Add(copier.Clone(behaviour));
        foreach (var child in children)
            child.CopyTree(copier).Attach(copy);
        return copy;
    }

    /// <summary>What a template keeps for its copies.</summary>
    sealed class CopyRecord
    {
        /// <summary>The name that its copies take, and the name it was made from: a hit copies several templates.</summary>
        public string? NameOf;
        public string CloneName = "";

        /// <summary>Those of a recycling template's copies that have gone, with the step in which they went.</summary>
        public Queue<(Entity Copy, long Step)>? Returned;
        public int MadeAnew;
    }
}
