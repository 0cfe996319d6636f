namespace Parapet.Platform;

/// <summary>The events of a template's animation: methods called so many seconds after it is enabled.</summary>
public sealed class Timeline : Behaviour
{
    readonly List<Cue> cues = [];
    float elapsed;
    int next;

    public Timeline At(float seconds, Action method)
    {
        cues.Insert(cues.FindLastIndex(cue => cue.Seconds <= seconds) + 1, new Cue(seconds, method));
        return this;
    }

    protected override void OnEnable() => (elapsed, next) = (0, 0);

    protected override void OnAnimate()
    {
        elapsed += Time.Delta;
        while (IsRunning && next < cues.Count && cues[next].Seconds <= elapsed + 1e-4f)
            Callbacks.Run(cues[next++].Method);
    }

    sealed record Cue(float Seconds, Action Method) : IOwned;
}
