namespace Parapet.Desktop;

/// <summary>A clip's sound in native memory, which every voice that plays it reads in place.</summary>
sealed unsafe class Samples : ISound, IDisposable
{
    readonly nint data;
    readonly int length;

    public Samples(string wavPath)
    {
        SDL_AudioSpec format;
        byte* bytes;
        uint count;
        Sdl.Check(SDL_LoadWAV(wavPath, &format, &bytes, &count), $"read {wavPath}");
        Format = format;
        data = (nint)bytes;
        length = (int)count;
    }

    public SDL_AudioSpec Format { get; }

    /// <summary>A piece of music, rather than an effect: too large to keep once nothing plays it.</summary>
    public bool IsLong => length >= 1 << 20;

    public void Queue(SDL_AudioStream* stream, int atLeastBytes)
    {
        for (int queued = 0; queued < atLeastBytes && length > 0; queued += length)
            SDL_PutAudioStreamDataNoCopy(stream, data, length, null, 0);
    }

    public void Dispose() => SDL_free(data);
}
