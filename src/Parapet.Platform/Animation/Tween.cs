using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Parapet.Platform;

/// <summary>
/// A change over time. It runs from its creation, linearly and once unless the chain says otherwise, and ends with
/// its target: <c>entity.MoveTo(point).AtSpeed(8).Then(Arrive)</c>.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    readonly Action<float>? apply;
    float distance;
    float seconds;
    float elapsed;
    Ease ease;
    int loops = 1;
    bool yoyo;
    bool realTime;

    /// <param name="target">What it belongs to, and is killed by.</param>
    /// <param name="apply">Is given the eased progress, from 0 to 1.</param>
    /// <param name="distance">The length of its way, for <see cref="AtSpeed"/>.</param>
    public Tween(object target, Action<float> apply, float distance = 1)
        : this(target, distance) => this.apply = apply;

    /// <summary>A tween that applies its progress itself, and so needs no delegate and no closure.</summary>
    private protected Tween(object target, float distance = 1) => Begin(target, distance);

    /// <summary>One that is made to be taken again, and sets out each time with <see cref="Begin"/>.</summary>
    private protected Tween() => Target = this;

    internal object Target { get; private protected set; }
    internal Action? Completed { get; private set; }

    internal bool IsDead
    {
        get => field || Target is Node { IsDestroyed: true };
        private set;
    }

    /// <summary>Ends every tween of a target where it stands, without its completion call.</summary>
    public static void KillAll(object target) => World.Current.Tweens.Kill(target);

    public Tween Over(float duration)
    {
        seconds = duration;
        return this;
    }

    public Tween AtSpeed(float unitsPerSecond) => Over(distance / unitsPerSecond);

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween Eased(Ease easing)
    {
        ease = easing;
        return this;
    }

    /// <param name="times">How many passes it makes, or <see cref="Forever"/>.</param>
    /// <param name="backAndForth">Every second pass runs backward.</param>
    public Tween Looping(int times, bool backAndForth = false)
    {
        (loops, yoyo) = (times, backAndForth);
        return this;
    }

    /// <summary>It goes on while the game is paused.</summary>
    public Tween InRealTime(bool real = true)
    {
        realTime = real;
        return this;
    }

    /// <summary>Calls a method when it has ended, after that step's contacts.</summary>
    public Tween Then(Action method)
    {
        Completed += method;
        return this;
    }

    public void Kill() => IsDead = true;

    /// <param name="progress">The eased progress, from 0 to 1.</param>
    private protected virtual void Apply(float progress) => apply!(progress);

    /// <summary>Sets out as a tween just made does: once, linearly, at once and with no completion call.</summary>
    [MemberNotNull(nameof(Target))]
    private protected void Begin(object target, float length)
    {
        (Target, distance, seconds, elapsed, ease) = (target, length, 0, 0, default);
        (loops, yoyo, realTime, Completed, IsDead) = (1, false, false, null, false);
        World.Current.Tweens.Add(this);
        World.Current.Creations++;
    }

    /// <summary>When the runner has let it go, dead; nothing will call it again.</summary>
    private protected virtual void OnRetired() { }

    internal void Retire()
    {
        // A kept tween would otherwise hold, through its completion call, the scene that it served.
        Completed = null;
        OnRetired();
    }

    /// <summary>Moves it on, and tells whether it has arrived.</summary>
    internal bool Advance(float gameDelta)
    {
        var delta = realTime ? Time.Step : gameDelta;
        elapsed += delta;
        if (delta == 0 || elapsed < 0)
            return false;
        var passes = seconds > 0 ? elapsed / seconds : Math.Max(loops, 1);
        // The margin keeps the sum of many small steps from falling just short of the end.
        var arrived = loops != Forever && passes >= loops - 1e-4f;
        var pass = arrived ? loops - 1 : (int)passes;
        var progress = arrived ? 1 : passes - pass;
        Apply(ease.Apply(yoyo && pass % 2 == 1 ? 1 - progress : progress));
        if (loops == Forever && passes >= 2)
            elapsed -= 2 * seconds;
        return arrived;
    }
}

/// <summary>A kind of tween that keeps its own once they have ended, and starts its next from them.</summary>
abstract class Reused<T> : Tween
    where T : Reused<T>, new()
{
    static readonly Spares<T> Spare = new();

    private protected static T Take() => Spare.TryTake(out var spare) ? spare : Spare.Made(new T());

    // Kept, it must not keep what it changed, which may belong to a scene that has gone.
    private protected override void OnRetired()
    {
        Target = this;
        Spare.Put((T)this);
    }
}

/// <summary>Advances a world's tweens.</summary>
sealed class TweenRunner
{
    readonly List<Tween> running = [];
    readonly List<Tween> arrived = new(World.UsualCount);

    public void Add(Tween tween) => running.Add(tween);

    public void Kill(object target)
    {
        foreach (var tween in running)
            if (tween.Target == target)
                tween.Kill();
    }

    /// <summary>Ends the tweens of what is never destroyed, such as materials, when their scene goes.</summary>
    public void KillOwnerless()
    {
        foreach (var tween in running)
            if (tween.Target is not Node)
                tween.Kill();
    }

    public void Advance(float gameDelta)
    {
        RemoveDead();
        for (var i = 0; i < running.Count; i++)
        {
            if (i + Prefetch.Ahead < running.Count)
                Prefetch.Object(running[i + Prefetch.Ahead]);
            try
            {
                if (!running[i].IsDead && running[i].Advance(gameDelta))
                    arrived.Add(running[i]);
            }
            catch (Exception failure)
            {
                running[i].Kill();
                Log.Error(failure.ToString());
            }
        }
    }

    /// <summary>Keeps the order of the others.</summary>
    void RemoveDead()
    {
        var tweens = CollectionsMarshal.AsSpan(running);
        var kept = 0;
        for (var i = 0; i < tweens.Length; i++)
        {
            // Whether one is dead depends on its target, so that is asked for once the tween itself has come.
            if (i + 2 * Prefetch.Ahead < tweens.Length)
                Prefetch.Object(tweens[i + 2 * Prefetch.Ahead]);
            if (i + Prefetch.Ahead < tweens.Length)
                Prefetch.Object(tweens[i + Prefetch.Ahead].Target);
            if (!tweens[i].IsDead)
                tweens[kept++] = tweens[i];
            else
                tweens[i].Retire();
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    public void Complete()
    {
        foreach (var tween in arrived)
        {
            var completed = tween.IsDead ? null : tween.Completed;
            tween.Kill();
            if (completed != null)
                Callbacks.Run(completed);
        }
        arrived.Clear();
    }
}
