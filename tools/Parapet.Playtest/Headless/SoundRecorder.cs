namespace Parapet.Playtest;

/// <summary>A sound device that only notes what it is asked to play.</summary>
public sealed class SoundRecorder : IAudioOutput
{
    readonly Dictionary<int, string> loops = [];
    int voices;

    /// <summary>The names of all clips that were ever started.</summary>
    public HashSet<string> Heard { get; } = [];

    /// <summary>The names of the looping clips that are playing.</summary>
    public IEnumerable<string> Looping => loops.Values;

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Heard.Add(clip.Name);
        if (loop)
            loops[voices] = clip.Name;
        return voices++;
    }

    public void Stop(int voice) => loops.Remove(voice);
}
