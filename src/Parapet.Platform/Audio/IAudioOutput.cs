namespace Parapet.Platform;

/// <summary>The sound device, as the world sees it.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip and returns the number of its voice.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);

    /// <summary>Ends a voice. One that has ended by itself is ignored.</summary>
    void Stop(int voice);
}
