using System.Collections.Immutable;

namespace Parapet.Platform;

/// <summary>A clip, and when an animator plays it.</summary>
/// <param name="When">The bool parameter that calls for it; none means always.</param>
public sealed record AnimatorState(string Clip, string? When = null)
{
    /// <summary>Multiplies the clip's own pace.</summary>
    public float Rate { get; init; } = 1;

    /// <summary>It keeps its pace whatever the animator's speed, as a death must.</summary>
    public bool IgnoresSpeed { get; init; }

    /// <summary>It keeps pace with the ground speed, by the rig's stride, so that feet do not slide.</summary>
    public bool Treads { get; init; }

    /// <summary>It begins anywhere in its loop, so that a crowd is never in step.</summary>
    public bool StartsAnywhere { get; init; }
}

/// <summary>Plays a figure's clips as its bool parameters call for them, and raises their events.</summary>
public sealed class Animator : Behaviour
{
    const float BlendSeconds = 0.12f;

    readonly Rig rig;
    readonly IReadOnlyList<AnimatorState> states;
    readonly List<string> raised = [];
    readonly List<Action> methods = [];

    // Apart from their methods, so that all copies of a template share one array, which stays in the cache. Grouped by
    // clip, each group in the order of its moments, so that a playhead walks only the events of its own clip.
    ImmutableArray<Event> events = [];
    Playhead main;
    Playhead fading;
    Playhead overlay;
    float fadeLeft;
    bool parametersChanged = true;

    /// <param name="states">The first whose parameter is set plays. If none is, the present one goes on.</param>
    public Animator(RigRenderer figure, params IReadOnlyList<AnimatorState> states)
    {
        figure.Animator = this;
        rig = figure.Rig;
        this.states = states;
    }

    /// <summary>A clip played once on top of the others, at its own pace, whenever its parameter is set.</summary>
    public AnimatorState? Overlay { get; init; }

    /// <summary>0 freezes the figure.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>How fast the figure covers the ground, in world units per second.</summary>
    public float GroundSpeed { get; set; }

    /// <summary>The name of the clip that is playing.</summary>
    public string? Playing => main.Clip?.Name;

    public bool IsSet(string parameter) => raised.Contains(parameter);

    public void Set(string parameter, bool value)
    {
        if (value == IsSet(parameter))
            return;
        if (value)
            raised.Add(parameter);
        else
            raised.Remove(parameter);
        parametersChanged = true;
    }

    /// <summary>Calls a method each time a clip passes a moment: 0 is its beginning and 1 its end.</summary>
    public Animator On(string clip, float at, Action method)
    {
        var moving = ClipNamed(clip);
        var (first, count) = EventsOf(moving);
        var before = events.Skip(first).Take(count).Count(cue => cue.At <= at);
        events = events.Insert(first + before, new Event(moving, at, methods.Count));
        methods.Add(method);
        (main.Events, fading.Events, overlay.Events) = (
            EventsOf(main.Clip),
            EventsOf(fading.Clip),
            EventsOf(overlay.Clip)
        );
        return this;
    }

    /// <summary>Calls a method each time a clip passes one of its marks.</summary>
    public Animator On(string clip, string mark, Action method) =>
        On(clip, ClipNamed(clip).Marks.Single(candidate => candidate.Name == mark).At, method);

    internal void Strike(Pose pose)
    {
        var old = fading.Clip == null ? 0 : MathF.Max(fadeLeft, 0) / BlendSeconds;
        if (old > 0)
            pose.Add(fading.Clip!, fading.At, old);
        if (main.Clip != null)
            pose.Add(main.Clip, main.At, 1 - old);
        if (overlay.Clip != null)
            pose.Add(overlay.Clip, overlay.At, 1);
    }

    protected override void OnStart()
    {
        raised.EnsureCapacity(states.Count + 1);
        Choose();
    }

    protected override void OnAnimate()
    {
        var delta = Time.Delta;
        if (delta == 0)
            return;
        if (parametersChanged)
            Choose();
        fadeLeft -= delta;
        if (main.State is { } state)
            Advance(ref main, delta * state.Rate * PaceOf(state, main.Clip!));
        if (overlay.State == null)
            return;
        Advance(ref overlay, delta * overlay.State.Rate);
        if (overlay.At >= 1)
            (overlay, parametersChanged) = (default, true);
    }

    RigClip ClipNamed(string name) =>
        rig.Clips.GetValueOrDefault(name)
        ?? throw new ArgumentException($"'{rig.Name}' has no clip '{name}'.", nameof(name));

    float PaceOf(AnimatorState state, RigClip clip) =>
        state.Treads && rig.Stride > 0 ? GroundSpeed * Canvas.UnitsPerWorldUnit / rig.Stride * clip.Seconds
        : state.IgnoresSpeed ? 1
        : Speed;

    bool IsCalledFor(AnimatorState state) => state.When == null || IsSet(state.When);

    Playhead Begin(AnimatorState state)
    {
        var clip = ClipNamed(state.Clip);
        return new()
        {
            State = state,
            Clip = clip,
            At = state.StartsAnywhere ? Rng.Cosmetic(0, 1) : 0,
            Events = EventsOf(clip),
        };
    }

    /// <summary>Where the events of a clip lie in the list, and how many it has.</summary>
    (int First, int Count) EventsOf(RigClip? clip)
    {
        var first = 0;
        while (first < events.Length && !ReferenceEquals(events[first].Clip, clip))
            first++;
        var end = first;
        while (end < events.Length && ReferenceEquals(events[end].Clip, clip))
            end++;
        return (first, end - first);
    }

    void Choose()
    {
        parametersChanged = false;
        if (Overlay != null && overlay.State == null && IsCalledFor(Overlay))
            overlay = Begin(Overlay);
        for (var i = 0; i < states.Count; i++)
        {
            if (!IsCalledFor(states[i]))
                continue;
            if (!ReferenceEquals(states[i], main.State))
                (fading, fadeLeft, main) = (main, BlendSeconds, Begin(states[i]));
            return;
        }
    }

    void Advance(ref Playhead head, float seconds)
    {
        var (clip, from) = (head.Clip!, head.At);
        if (seconds <= 0 || (from >= 1 && !clip.Loops))
            return;
        var to = from + seconds / clip.Seconds;
        head.At = clip.Loops ? to % 1 : MathF.Min(to, 1);
        // Each lap looks again, since an event may give the clip another.
        for (var lap = 0; lap <= (clip.Loops ? (int)to : 0) && head.Events.Count > 0; lap++)
            foreach (var cue in events.AsSpan().Slice(head.Events.First, head.Events.Count))
                if (IsRunning && Passes(from - lap, to - lap, cue.At))
                    Callbacks.Run(methods[cue.Method]);
    }

    /// <summary>A moment is passed once: the beginning on leaving it, any other on reaching it.</summary>
    static bool Passes(float from, float to, float at) => at == 0 ? from <= 0 && to > 0 : from < at && at <= to;

    struct Playhead
    {
        public AnimatorState? State;
        public RigClip? Clip;

        /// <summary>From 0 to 1.</summary>
        public float At;

        /// <summary>The events of its clip.</summary>
        public (int First, int Count) Events;
    }

    /// <param name="Method">An index into the animator's methods.</param>
    readonly record struct Event(RigClip Clip, float At, int Method);
}
