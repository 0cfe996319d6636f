namespace Parapet.Platform;

/// <summary>Plays its clip from the moment it is enabled until the clip ends or it is disabled.</summary>
public sealed class AudioSource : Behaviour
{
    // Bound once, and kept when a recycled copy comes back: a crowded battle starts several sounds a step.
    readonly Action end;
    int? voice;

    public AudioSource(AudioClip clip)
    {
        Clip = clip;
        end = Ended;
    }

    public AudioClip Clip { get; }

    // Settable until it is enabled, so that one recycled player serves every volume and pitch of its clip.
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>Its entity is destroyed when the clip has played once. Not for a loop.</summary>
    public bool Once { get; set; }

    IAudioOutput? Output => Entity.World!.Host.Audio;

    protected override void OnEnable()
    {
        voice = Output?.Play(Clip, Volume, Pitch, Loop);
        if (Once && !Loop)
            After(Clip.Seconds, end);
    }

    protected override void OnDisable()
    {
        if (voice is { } playing)
            Output?.Stop(playing);
    }

    void Ended() => Entity.Destroy();
}
