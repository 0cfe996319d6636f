using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Parapet.Desktop;

/// <summary>Plays clips on the default sound device.</summary>
public sealed unsafe class SoundDevice : IAudioOutput, IDisposable
{
    const int MostVoices = 48;

    readonly SDL_AudioDeviceID device;
    readonly List<Voice> voices = [];
    readonly Dictionary<string, Samples> loaded = [];
    GCHandle<Limiter> limiter = new(new Limiter());
    int lastNumber;

    SoundDevice(SDL_AudioDeviceID device)
    {
        this.device = device;
        SDL_SetAudioPostmixCallback(device, &Limit, GCHandle<Limiter>.ToIntPtr(limiter));
    }

    /// <summary>Returns null, and says so in the log, if there is no device.</summary>
    public static SoundDevice? Open()
    {
        HushAlsa();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = 44_100,
        };
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format)
            : 0;
        if (device != 0)
            return new SoundDevice(device);

        Log.Info($"No sound device, so the game is silent ({SDL_GetError()}).");
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    /// <summary>A loop, which music always is, is read from its file as it plays.</summary>
    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var voice = TakeVoice();
        ISound sound = loop && Track.TryOpen(clip.Path) is { } track ? track : SamplesOf(clip);
        voice.Play(++lastNumber, sound, Math.Max(0, volume) / Limiter.Headroom, pitch, loop);
        return lastNumber;
    }

    public void Stop(int voice)
    {
        foreach (var candidate in voices)
            if (candidate.Number == voice)
                candidate.Stop();
    }

    public void Pause() => SDL_PauseAudioDevice(device);

    public void Resume() => SDL_ResumeAudioDevice(device);

    public void Dispose()
    {
        foreach (var voice in voices)
            voice.Dispose();
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        foreach (var samples in loaded.Values)
            samples.Dispose();
        limiter.Dispose();
    }

    /// <summary>Without a sound card, Linux's sound library floods standard error; our log says it in a line.</summary>
    static void HushAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }

    Samples SamplesOf(AudioClip clip)
    {
        if (!loaded.TryGetValue(clip.Path, out var samples))
        {
            ForgetUnheardMusic();
            loaded[clip.Path] = samples = new Samples(clip.Path);
        }
        return samples;
    }

    /// <summary>A track takes several megabytes, so one that no voice plays is read again when it is next wanted.</summary>
    void ForgetUnheardMusic()
    {
        foreach (var (path, samples) in loaded)
            if (samples.IsLong && !voices.Exists(voice => voice.Reads(samples)))
            {
                samples.Dispose();
                loaded.Remove(path);
            }
    }

    /// <summary>An idle voice, else a new one, else the one with the oldest sound; loops go last.</summary>
    Voice TakeVoice()
    {
        if (voices.Find(voice => voice.IsIdle) is { } idle)
            return idle;
        if (voices.Count == MostVoices)
            return voices.MinBy(voice => (voice.Loops, voice.Number))!;
        voices.Add(new Voice(device));
        return voices[^1];
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Limit(nint limiter, SDL_AudioSpec* format, float* mix, int bytes) =>
        GCHandle<Limiter>
            .FromIntPtr(limiter)
            .Target.Apply(new(mix, bytes / sizeof(float)), format->channels, format->freq);
}
