namespace Parapet.Platform;

/// <summary>
/// A tween that is part of a template. It plays from its beginning whenever it is enabled, and disables itself at its
/// end; give it <c>Enabled = false</c> to keep it waiting for <see cref="Play"/>.
/// </summary>
public abstract class TweenBehaviour : Behaviour
{
    Tween? tween;

    public float Seconds { get; set; } = 0.3f;
    public float Delay { get; set; }
    public Ease Ease { get; set; }

    /// <summary>How many passes it makes, or <see cref="Tween.Forever"/>.</summary>
    public int Loops { get; set; } = 1;

    /// <summary>Every second pass runs backward.</summary>
    public bool BackAndForth { get; set; }

    /// <summary>It goes on while the game is paused.</summary>
    public bool RealTime { get; set; }

    public Action? Finished { get; set; }

    /// <summary>Plays it from its beginning, also if it is playing.</summary>
    public void Play()
    {
        Enabled = false;
        Enabled = true;
    }

    private protected abstract void Show(float progress);

    protected override void OnEnable()
    {
        // A delayed tween leaves things alone until its time, so that one can follow another.
        if (Delay == 0)
            Show(0);
        tween = Playing
            .Start(this)
            .Over(Seconds)
            .Delayed(Delay)
            .Eased(Ease)
            .Looping(Loops, BackAndForth)
            .InRealTime(RealTime);
    }

    protected override void OnDisable() => tween?.Kill();

    void Finish()
    {
        Enabled = false;
        Finished?.Invoke();
    }

    /// <summary>
    /// A run of it. Runs are taken again, as effects play them all the time, so each makes its completion call once
    /// and that call finishes whichever behaviour the run now serves.
    /// </summary>
    sealed class Playing : Reused<Playing>
    {
        readonly Action finish;
        TweenBehaviour owner = null!;

        public Playing() => finish = Finish;

        public static Playing Start(TweenBehaviour owner)
        {
            var run = Take();
            run.owner = owner;
            run.Begin(owner, 1);
            run.Then(run.finish);
            return run;
        }

        private protected override void Apply(float t) => owner.Show(t);

        // Its behaviour lets go of it, so as not to stop it when it has become another's run.
        private protected override void OnRetired()
        {
            if (owner.tween == this)
                owner.tween = null;
            owner = null!;
            base.OnRetired();
        }

        void Finish() => owner.Finish();
    }
}

/// <summary>Tweens its entity's local position.</summary>
public sealed class PositionTween : TweenBehaviour
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    private protected override void Show(float progress) => Entity.LocalPosition = Vector3.Lerp(From, To, progress);
}

/// <summary>Tweens its entity's local scale, alike on all axes.</summary>
public sealed class ScaleTween(float from, float to) : TweenBehaviour
{
    private protected override void Show(float progress) =>
        Entity.LocalScale = new Vector3(float.Lerp(from, to, progress));
}

/// <summary>Tweens its entity's local Euler angles.</summary>
public sealed class TurnTween(Vector3 from, Vector3 to) : TweenBehaviour
{
    /// <summary>A turn in the plane of the screen, in degrees anticlockwise.</summary>
    public TurnTween(float from, float to)
        : this(Vector3.UnitZ * from, Vector3.UnitZ * to) { }

    private protected override void Show(float progress) => Entity.LocalEuler = Vector3.Lerp(from, to, progress);
}

/// <summary>Tweens the colour of its entity's renderer.</summary>
public sealed class ColorTween(Color from, Color to) : TweenBehaviour
{
    private protected override void Show(float progress) => Get<Renderer>().Color = Color.Lerp(from, to, progress);
}

/// <summary>Fades everything that is drawn on and under its entity. Several on one entity multiply.</summary>
public sealed class FadeTween(float from, float to) : TweenBehaviour, IStyle
{
    float shown;

    void IStyle.Apply(ref Inherited inherited) => inherited.Tint *= Color.White.WithAlpha(float.Lerp(from, to, shown));

    private protected override void Show(float progress) => shown = progress;
}
