namespace Parapet.Platform;

/// <summary>Builds the top-level entities of the scene of that name, in the order in which they are created.</summary>
public delegate IEnumerable<Entity> SceneBuilder(string name);

/// <summary>Everything that lives in a running game, and the fixed step that moves it. One exists at a time.</summary>
public sealed class World : IDisposable
{
    /// <summary>The room with which a step's lists begin, so that an ordinary battle never makes them grow.</summary>
    internal const int UsualCount = 256;

    const double StepSeconds = 1.0 / 60;

    static World? current;

    readonly SceneBuilder buildScene;
    readonly List<Entity> roots = [];
    readonly HashSet<Entity> kept = [];
    readonly Queue<Behaviour> unstarted = new(UsualCount);
    readonly Queue<Node> doomed = new(UsualCount);
    readonly Roster frame = new(Callback.Frame);
    readonly Roster animate = new(Callback.Animate);
    readonly Roster afterFrame = new(Callback.AfterFrame);
    readonly Roster watchers = new(Callback.Visible | Callback.Invisible);
    readonly Compositor compositor;

    /// <param name="sortingLayers">The names of the sorting layers, back to front.</param>
    public World(Host host, SceneBuilder buildScene, string firstScene, IReadOnlyList<string> sortingLayers)
    {
        current = this;
        Host = host;
        this.buildScene = buildScene;
        Dice = new Random(host.Seed);
        CosmeticDice = new Random(Dice.Next());
        Services = new OutsideServices(host.Profile.ServiceData, host.Offline);
        compositor = new Compositor(sortingLayers);
        Contacts = new ContactFinder(TagIndex);
        Load(firstScene);
        StartWhatIsNew();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    internal static World? Running => current;

    public InputQueue Input { get; } = new();
    public bool QuitRequested { get; internal set; }

    /// <summary>How many behaviours, tweens and texts it has made. A step that makes none allocates nothing.</summary>
    public long Creations { get; internal set; }

    internal Host Host { get; }
    internal OutsideServices Services { get; }
    internal Random Dice { get; }
    internal Random CosmeticDice { get; }
    internal TagIndex TagIndex { get; } = new();
    internal Timers Timers { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal ContactFinder Contacts { get; }
    internal PointerRouter Pointer { get; } = new();
    internal Camera? MainCamera { get; set; }
    internal List<Entity> Roots => roots;
    internal List<Entity> Backdrops { get; } = [];
    internal string SceneName { get; private set; } = "";
    internal string? NextScene { get; set; }
    internal double Now { get; private set; }
    internal long Steps { get; private set; }
    internal float Delta { get; private set; }
    internal float TimeScale { get; set; } = 1;

    /// <summary>Game time stands still, as it does while a dialog such as the back key's is open.</summary>
    public bool IsPaused => TimeScale == 0;

    /// <summary>Advances the world by a sixtieth of a second.</summary>
    public void Step()
    {
        Steps++;
        Input.Deliver(Pointer);
        Callbacks.Run(static () => Current.Services.Step(Time.Step));
        StartWhatIsNew();
        Contacts.PlaceNewcomers();

        Delta = Time.Step * TimeScale;
        Now += StepSeconds * TimeScale;
        if (TimeScale > 0)
            Timers.RunUntil(Now);
        frame.Run();

        Contacts.PlaceNewcomers();
        Tweens.Advance(Delta);
        animate.Run();
        Contacts.ReleaseFlyingNewcomers();

        StartWhatIsNew();
        Contacts.Step();
        Tweens.Complete();

        StartWhatIsNew();
        afterFrame.Run();

        DestroyWhatIsDoomed();
        if (NextScene is { } next)
            Load(next);

        StartWhatIsNew();
        Camera.Look(this);
        watchers.Watch(Camera.Watch);
        StartWhatIsNew();
    }

    public void Draw(DrawList list) => compositor.Draw(roots, MainCamera, list);

    /// <summary>Ends the game: everything is destroyed, so what is owed on destruction is still paid.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        kept.Clear();
        TearDown();
        current = null;
    }

    internal void Adopt(Entity entity)
    {
        if (entity.Parent == null)
            roots.Add(entity);
        entity.Enter(this);
        if (entity.Parent is { IsDoomed: true })
            entity.Destroy();
        entity.MarkActivity();
        entity.RefreshBehaviours();
    }

    internal void Enlist(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            unstarted.Enqueue(behaviour);
        frame.Enlist(behaviour);
        animate.Enlist(behaviour);
        afterFrame.Enlist(behaviour);
        watchers.Enlist(behaviour);
    }

    /// <summary>Lets the per-step callback that is calling the behaviour now rest; false outside those callbacks.</summary>
    internal bool Rest(Behaviour behaviour) =>
        frame.Rest(behaviour) || animate.Rest(behaviour) || afterFrame.Rest(behaviour);

    internal void Wake(Behaviour behaviour)
    {
        frame.Wake(behaviour);
        animate.Wake(behaviour);
        afterFrame.Wake(behaviour);
    }

    internal void Keep(Entity entity) => kept.Add(entity);

    internal void RemoveRoot(Entity entity) => roots.Remove(entity);

    internal void DestroyLater(Node node) => doomed.Enqueue(node);

    void StartWhatIsNew()
    {
        while (unstarted.TryDequeue(out var behaviour))
        {
            if (!behaviour.IsRunning || behaviour.HasStarted)
                continue;
            behaviour.HasStarted = true;
            behaviour.Call(Callback.Start);
        }
    }

    void DestroyWhatIsDoomed()
    {
        if (doomed.Count == 0)
            return;
        while (doomed.TryDequeue(out var node))
        {
            if (node is Behaviour behaviour)
            {
                behaviour.End();
                behaviour.Entity.Remove(behaviour);
            }
            else
                ((Entity)node).DestroyNow();
        }
        roots.RemoveAll(static root => root.IsDestroyed);
        kept.RemoveWhere(static root => root.IsDestroyed);
    }

    void TearDown()
    {
        // Destruction may create more, which goes the same way.
        while (roots.Exists(root => !kept.Contains(root)))
        {
            foreach (var root in roots.Where(root => !kept.Contains(root)))
                root.Destroy();
            DestroyWhatIsDoomed();
        }
        Tweens.KillOwnerless();
    }

    void Load(string name)
    {
        NextScene = null;
        Entity[] scene = [.. buildScene(name)];
        TearDown();
        SceneName = name;
        // The whole scene stands, and can be found by tag, before its first callback runs.
        foreach (var root in scene)
        {
            root.RequireUnplaced();
            roots.Add(root);
            root.Enter(this);
            root.MarkActivity();
        }
        foreach (var root in scene)
            root.RefreshBehaviours();
        // What gives way on creation, such as the double of a kept object, is neither started nor drawn.
        DestroyWhatIsDoomed();
    }
}
