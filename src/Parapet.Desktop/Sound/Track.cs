namespace Parapet.Desktop;

/// <summary>
/// A loop read from its file as it plays, a piece at a time, so that a piece of music, which takes several
/// megabytes, is never held whole. It belongs to the voice that plays it, and is read on the sound device's thread.
/// </summary>
sealed unsafe class Track : ISound, IDisposable
{
    const int FramesPerPiece = 4096;

    readonly FileStream file;
    readonly WavHeader header;
    readonly byte[] piece;
    long left;

    Track(FileStream file, WavHeader header, SDL_AudioFormat format)
    {
        this.file = file;
        this.header = header;
        piece = new byte[FramesPerPiece * header.BytesPerFrame];
        Format = new()
        {
            format = format,
            channels = header.Channels,
            freq = header.Rate,
        };
    }

    public SDL_AudioSpec Format { get; }

    /// <returns>Null for samples in a form that only SDL's own reader converts.</returns>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static Track? TryOpen(string wavPath)
    {
        var file = File.OpenRead(wavPath);
        try
        {
            var header = WavHeader.Read(file);
            if (FormatOf(header) is { } format)
                return new(file, header, format);
        }
        catch
        {
            file.Dispose();
            throw;
        }
        file.Dispose();
        return null;
    }

    static SDL_AudioFormat? FormatOf(WavHeader header) =>
        (header.Encoding, header.BitsPerSample) switch
        {
            (1, 8) => SDL_AudioFormat.SDL_AUDIO_U8,
            (1, 16) => SDL_AudioFormat.SDL_AUDIO_S16LE,
            (1, 32) => SDL_AudioFormat.SDL_AUDIO_S32LE,
            (3, 32) => SDL_AudioFormat.SDL_AUDIO_F32LE,
            _ => null,
        };

    public void Queue(SDL_AudioStream* stream, int atLeastBytes)
    {
        for (int queued = 0; queued < atLeastBytes; )
        {
            if (left < header.BytesPerFrame)
            {
                file.Position = header.Offset;
                left = header.Length;
            }
            int wanted = (int)Math.Min(piece.Length, left / header.BytesPerFrame * header.BytesPerFrame);
            int read = file.ReadAtLeast(piece.AsSpan(0, wanted), wanted, throwOnEndOfStream: false);
            read -= read % header.BytesPerFrame;
            // A file that has shrunk since it was opened plays as silence, rather than hanging the device.
            if (read == 0)
                return;
            fixed (byte* bytes = piece)
                SDL_PutAudioStreamData(stream, (nint)bytes, read);
            left -= read;
            queued += read;
        }
    }

    public void Dispose() => file.Dispose();
}
