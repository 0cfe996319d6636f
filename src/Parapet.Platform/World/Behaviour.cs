using System.Runtime.CompilerServices;

namespace Parapet.Platform;

/// <summary>One job that an entity does. Override the callbacks that the job needs.</summary>
public abstract class Behaviour : Node
{
    bool enabled = true;
    bool created;

    protected Behaviour() => Overrides = Callbacks.Of(GetType());

    /// <summary>The entity that carries it, from the moment it is added.</summary>
    public Entity Entity { get; internal set; } = null!;

    /// <summary>Its own switch. Switched off it gets no callbacks, but its timers go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>It is enabled, and its entity is active.</summary>
    public bool IsRunning { get; private set; }

    internal Callback Overrides { get; }

    /// <summary>The per-step lists of the world in which it stands.</summary>
    internal Callback Listed { get; set; }

    internal bool HasStarted { get; set; }

    /// <summary>Its per-step callbacks that rest, and where it stands in their lists.</summary>
    internal Callback Resting { get; set; }

    internal RosterPlaces Places;

    /// <summary>The camera saw its picture at the end of the last step.</summary>
    internal bool IsSeen { get; set; }

    /// <summary>Another behaviour of the same entity.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T Get<T>()
        where T : Behaviour => Entity.Get<T>();

    /// <summary>Takes this behaviour off its entity at the end of the step.</summary>
    public void Remove() => Entity.World?.DestroyLater(this);

    /// <summary>Calls a method once, after so many seconds of game time.</summary>
    protected void After(float seconds, Action method) => Entity.World?.Timers.Start(this, seconds, 0, method);

    /// <summary>Calls a method at an interval of game time; first at once, unless a delay is given.</summary>
    protected void Every(float seconds, Action method, float firstAfter = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Entity.World?.Timers.Start(this, firstAfter, seconds, method);
    }

    /// <summary>
    /// Called while its <see cref="OnFrame"/>, <see cref="OnAnimate"/> or <see cref="OnAfterFrame"/> runs (from it, or
    /// from what it calls), that callback has nothing to do until something else happens: the step passes it by, at
    /// almost no cost, until <see cref="Wake"/>. It keeps its turn. Rest only while the callback would do nothing; waking
    /// one early is harmless. Called at any other time, it does nothing.
    /// </summary>
    protected void Rest() => Entity.World?.Rest(this);

    /// <summary>Its callbacks that rest are called again, each in its own turn.</summary>
    protected void Wake()
    {
        if (Resting != Callback.None)
            Entity.World?.Wake(this);
    }

    /// <summary>Cancels every pending call of a method.</summary>
    protected void Cancel(Action method) => Timers.Cancel(this, method);

    protected void CancelTimers() => Timers.CancelAll(this);

    /// <summary>Once, inside the call that first makes its entity active.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time it comes to be running.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, after its creator has returned and before it is first stepped, touched or drawn.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Each step, when tweens and animators move.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>When it goes, also with its scene; only if it was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnContact(Entity other) { }

    protected virtual void OnContactEnd(Entity other) { }

    /// <summary>The pointer went down and up on its entity's collider.</summary>
    protected virtual void OnClick() { }

    protected virtual void OnPress() { }

    /// <summary>The pointer that pressed its entity was let go, wherever it is by now.</summary>
    protected virtual void OnRelease() { }

    /// <summary>The first renderer on or under its entity has come into the camera's view.</summary>
    protected virtual void OnVisible() { }

    protected virtual void OnInvisible() { }

    /// <summary>Runs whatever callbacks its switch and its entity's activity now call for.</summary>
    internal void Refresh()
    {
        if (Entity is { IsActive: true } && !created)
        {
            created = true;
            Entity.World!.Creations++;
            Call(Callback.Create);
        }
        var running = enabled && !IsDestroyed && Entity is { IsActive: true };
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (this is Collider)
            Entity!.Target?.MarkStale();
        if (running)
            Entity!.World!.Enlist(this);
        else
        {
            // Its lists read it again, to drop it.
            Wake();
            See(false);
        }
        Call(running ? Callback.Enable : Callback.Disable);
    }

    internal void See(bool seen)
    {
        if (seen == IsSeen)
            return;
        IsSeen = seen;
        Call(seen ? Callback.Visible : Callback.Invisible);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (created)
            Call(Callback.Destroy);
        Timers.CancelAll(this);
    }

    /// <summary>Runs one callback, as one action on the profile. A failure is logged, and the step goes on.</summary>
    internal void Call(Callback callback, Entity? other = null)
    {
        if ((Overrides & callback) != 0)
            CallAsAction(callback, other, Callbacks.Writer);
    }

    /// <summary>
    /// Runs a callback that it overrides, as one action on the profile of that writer. The per-step lists, which
    /// make thousands of these calls a step, look the writer up once for all of them.
    /// </summary>
    internal void CallAsAction(Callback callback, Entity? other, StoreWriter? writer)
    {
        writer?.BeginAction();
        try
        {
            Dispatch(callback, other!);
        }
        catch (Exception failure)
        {
            Log.Error($"{Entity}: {failure}");
        }
        finally
        {
            Callbacks.EndAction(writer);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    // csharpier-ignore
    void Dispatch(Callback callback, Entity other)
    {
        switch (callback)
        {
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: OnStart(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.Animate: OnAnimate(); break;
            case Callback.AfterFrame: OnAfterFrame(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.Contact: OnContact(other); break;
            case Callback.ContactEnd: OnContactEnd(other); break;
            case Callback.Click: OnClick(); break;
            case Callback.Press: OnPress(); break;
            case Callback.Release: OnRelease(); break;
            case Callback.Visible: OnVisible(); break;
            case Callback.Invisible: OnInvisible(); break;
        }
    }
}
