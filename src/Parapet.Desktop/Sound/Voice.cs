using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Parapet.Desktop;

/// <summary>One stream into the sound device, which plays one clip after another.</summary>
sealed unsafe class Voice : IDisposable
{
    const float LowestPitch = 0.01f;
    const float HighestPitch = 100;

    readonly SDL_AudioStream* stream;
    GCHandle<ISound> looped;
    ISound? played;

    public Voice(SDL_AudioDeviceID device)
    {
        stream = Sdl.Check(SDL_CreateAudioStream(null, null), "make a voice");
        SDL_BindAudioStream(device, stream);
    }

    /// <summary>The number of the sound that it plays, or played last.</summary>
    public int Number { get; private set; }

    public bool Loops => looped.IsAllocated;

    public bool IsIdle => !Loops && SDL_GetAudioStreamAvailable(stream) <= 0;

    /// <summary>Whether it still reads these samples, which must then be kept.</summary>
    public bool Reads(Samples samples) => samples == played && !IsIdle;

    /// <param name="sound">A track becomes the voice's own, and is closed when it stops.</param>
    public void Play(int number, ISound sound, float gain, float pitch, bool loop)
    {
        Stop();
        Number = number;
        played = sound;
        var format = sound.Format;
        SDL_SetAudioStreamFormat(stream, &format, null);
        SDL_SetAudioStreamGain(stream, gain);
        SDL_SetAudioStreamFrequencyRatio(stream, Math.Clamp(pitch, LowestPitch, HighestPitch));
        if (loop)
        {
            looped = new(sound);
            SDL_SetAudioStreamGetCallback(stream, &Refill, GCHandle<ISound>.ToIntPtr(looped));
        }
        else
        {
            sound.Queue(stream, atLeastBytes: 1);
            SDL_FlushAudioStream(stream);
        }
    }

    public void Stop()
    {
        // This waits for a refill that is under way, so the handle can be freed after it.
        SDL_SetAudioStreamGetCallback(stream, null, 0);
        looped.Dispose();
        SDL_ClearAudioStream(stream);
        (played as Track)?.Dispose();
    }

    public void Dispose()
    {
        Stop();
        SDL_DestroyAudioStream(stream);
    }

    /// <summary>Runs on the device's thread, so a loop has no gap however late a frame is.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Refill(nint samples, SDL_AudioStream* stream, int missingBytes, int totalBytes) =>
        GCHandle<ISound>.FromIntPtr(samples).Target.Queue(stream, missingBytes);
}
