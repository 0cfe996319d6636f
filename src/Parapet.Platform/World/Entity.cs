using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Parapet.Platform;

/// <summary>
/// A named place in the world that carries behaviours and children. A new entity is inert, and so serves as a
/// template, until a scene adopts it or it is added to a live one.
/// </summary>
public sealed partial class Entity : Node, IEnumerable<Entity>
{
    // Most entities, and most parts of a copy, are leaves: they share one list that is never added to, and get their
    // own with their first child.
    static readonly List<Entity> NoChildren = [];

    readonly List<Behaviour> behaviours = [];
    List<Entity> children = NoChildren;
    string? tag;
    bool activeSelf;
    bool askedToGo;
    bool ending;

    public Entity(string name, Vector2 at = default, string? tag = null, bool active = true)
    {
        Name = name;
        localPosition = new Vector3(at, 0);
        this.tag = tag;
        activeSelf = active;
    }

    public string Name { get; set; }
    public Entity? Parent { get; private set; }
    public IReadOnlyList<Entity> Children => children;
    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>It is in the world, and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>It, or an ancestor, has been asked to go at the end of this step.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The world it lives in; none for a template.</summary>
    internal World? World { get; private set; }

    /// <summary>
    /// Grows whenever a behaviour or a child joins or leaves it or anything under it, so that what a search of the
    /// tree found can be kept until this changes.
    /// </summary>
    internal int TreeVersion { get; private set; }

    /// <summary>Its slot among the carriers of its tag, while it is active.</summary>
    internal int TagSlot { get; set; }

    /// <summary>Its place in the contact group of its tag, if a collider looks for that tag.</summary>
    internal TargetGroup.Member? Target { get; set; }

    /// <summary>It was given a renderer or a style. Drawing passes over the behaviours of all other entities.</summary>
    internal bool HasLooks { get; private set; }

    internal ReadOnlySpan<Behaviour> BehaviourSpan => CollectionsMarshal.AsSpan(behaviours);

    internal ReadOnlySpan<Entity> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    public string? Tag
    {
        get => tag;
        set
        {
            if (IsActive)
                World!.TagIndex.Move(this, tag, value);
            tag = value;
        }
    }

    /// <summary>Its own switch, whatever its ancestors' say.</summary>
    public bool Active
    {
        get => activeSelf;
        set
        {
            activeSelf = value;
            RefreshActivity();
        }
    }

    /// <summary>Adds a behaviour or a new child. On a live entity it comes to life at once.</summary>
    public T Add<T>(T node)
        where T : Node
    {
        if (node is Behaviour behaviour)
        {
            behaviour.Entity = this;
            behaviours.Add(behaviour);
            MarkTreeChanged();
            HasLooks |= behaviour is Renderer or IStyle;
            if (behaviour is Collider)
                Target?.MarkStale();
            behaviour.Refresh();
        }
        else if (node is Entity child)
        {
            child.RequireUnplaced();
            child.Attach(this);
            World?.Adopt(child);
        }
        return node;
    }

    public Entity With(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T Get<T>()
        where T : Behaviour => Find<T>() ?? throw Lacks(typeof(T));

    // Inlined, the type test is one comparison. In shared generic code it is a call for each behaviour.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? Find<T>()
        where T : Behaviour
    {
        foreach (var behaviour in BehaviourSpan)
            if (behaviour is T found)
                return found;
        return null;
    }

    /// <summary>The behaviour on this entity or on its nearest ancestor that has one.</summary>
    public T? FindAbove<T>()
        where T : Behaviour => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The behaviours on this entity and on every descendant that is not switched off.</summary>
    public IEnumerable<T> FindBelow<T>()
        where T : Behaviour => CollectBelow(new List<T>());

    /// <summary>This entity and all its descendants, parents first.</summary>
    public IEnumerable<Entity> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The first entity of that name in this tree.</summary>
    public Entity Child(string name) =>
        Named(name) ?? throw new InvalidOperationException($"'{Name}' has no child '{name}'.");

    /// <summary>Asks for it to be removed at the end of this step. Until then it stays usable.</summary>
    public void Destroy()
    {
        if (World == null || askedToGo)
            return;
        askedToGo = true;
        MarkDoom();
        World.DestroyLater(this);
    }

    public void Destroy(float afterSeconds) => World?.Timers.Start(this, afterSeconds, 0, Destroy);

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    // Enumerable only so that trees can be written as nested collection initialisers.
    IEnumerator<Entity> IEnumerable<Entity>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>Tells every running behaviour of an event, but not one that is added in answer to it.</summary>
    internal void Raise(Callback callback, Entity? other = null)
    {
        for (int i = 0, count = behaviours.Count; i < count; i++)
            if (behaviours[i].IsRunning)
                behaviours[i].Call(callback, other);
    }

    internal void Remove(Behaviour behaviour)
    {
        behaviours.Remove(behaviour);
        MarkTreeChanged();
        if (behaviour is Collider)
            Target?.MarkStale();
    }

    internal void RequireUnplaced()
    {
        if (Parent != null || World != null)
            throw new InvalidOperationException($"'{Name}' already has a place; use SetParent to move it.");
        if (deferred != null)
            throw new InvalidOperationException($"'{Name}' is a deferred template; only a copy of it can be placed.");
    }

    internal void Enter(World world)
    {
        World = world;
        foreach (var child in children)
            child.Enter(world);
    }

    /// <summary>Brings the tree's flags and tags up to date. No callback runs, so they all find it complete.</summary>
    internal void MarkActivity()
    {
        var active = World != null && !ending && activeSelf && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;
        IsActive = active;
        World!.TagIndex.Move(this, active ? null : tag, active ? tag : null);
        foreach (var child in children)
            child.MarkActivity();
    }

    // Counted loops here and below: the callbacks may add behaviours.
    internal void RefreshBehaviours()
    {
        for (var i = 0; i < behaviours.Count; i++)
            behaviours[i].Refresh();
        VisitChildren(static child => child.RefreshBehaviours());
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        ending = true;
        Active = false;
        EndTree();
        Parent?.LetGo(this);
        origin?.TakeBack(this);
    }

    void LetGo(Entity child)
    {
        children.Remove(child);
        MarkTreeChanged();
    }

    void MarkTreeChanged()
    {
        for (var entity = this; entity != null; entity = entity.Parent)
            entity.TreeVersion++;
    }

    InvalidOperationException Lacks(Type behaviour) => new($"'{Name}' has no {behaviour.Name}.");

    void EndTree()
    {
        ending = true;
        for (var i = 0; i < behaviours.Count; i++)
            behaviours[i].End();
        VisitChildren(static child => child.EndTree());
        IsDestroyed = true;
        Timers.CancelAll(this);
    }

    /// <summary>For visits whose callbacks may add children or move them away. It may visit one twice.</summary>
    void VisitChildren(Action<Entity> visit)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            visit(child);
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    // Parents first, as Tree() goes, without building it: a health bar looks up its stem whenever it appears.
    Entity? Named(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in children)
            if (child.Named(name) is { } found)
                return found;
        return null;
    }

    List<T> CollectBelow<T>(List<T> found)
    {
        foreach (var behaviour in behaviours)
            if (behaviour is T match)
                found.Add(match);
        foreach (var child in children)
            if (child.activeSelf)
                child.CollectBelow(found);
        return found;
    }

    void MarkDoom()
    {
        var doomed = askedToGo || Parent is { IsDoomed: true };
        if (doomed != IsDoomed)
            Target?.MarkStale();
        IsDoomed = doomed;
        foreach (var child in children)
            child.MarkDoom();
    }

    void RefreshActivity()
    {
        var wasActive = IsActive;
        MarkActivity();
        if (IsActive != wasActive)
            RefreshBehaviours();
    }

    void Attach(Entity parent)
    {
        Parent = parent;
        if (parent.children == NoChildren)
            parent.children = [];
        parent.children.Add(this);
        parent.MarkTreeChanged();
        MarkMoved();
    }
}
