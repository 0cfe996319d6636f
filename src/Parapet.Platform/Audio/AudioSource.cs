namespace Parapet.Platform;

/// <summary>Plays its clip from the moment it is enabled until the clip ends or it is disabled.</summary>
public sealed class AudioSource(AudioClip clip) : Behaviour
{
    int? voice;

    public AudioClip Clip { get; } = clip;
    public float Volume { get; init; } = 1;
    public float Pitch { get; init; } = 1;
    public bool Loop { get; init; }

    IAudioOutput? Output => Entity.World!.Host.Audio;

    protected override void OnEnable() => voice = Output?.Play(Clip, Volume, Pitch, Loop);

    protected override void OnDisable()
    {
        if (voice is { } playing)
            Output?.Stop(playing);
    }
}
