namespace Parapet.Platform;

/// <summary>Where a WAV file keeps its samples, and how they are laid out, read without loading them.</summary>
/// <param name="Encoding">1 for whole numbers, 3 for floating point; others are compressed or extended.</param>
/// <param name="Offset">Where the samples begin in the file.</param>
/// <param name="Length">The bytes of the samples.</param>
public readonly record struct WavHeader(
    int Encoding,
    int Channels,
    int Rate,
    int BitsPerSample,
    long Offset,
    long Length
)
{
    const int FirstChunkOffset = 12;

    public int BytesPerFrame => Channels * BitsPerSample / 8;

    public float Seconds => (float)Length / (Rate * BytesPerFrame);

    /// <exception cref="IOException">The file cannot be read, or ends before its samples.</exception>
    public static WavHeader Read(string path)
    {
        using var file = File.OpenRead(path);
        return Read(file);
    }

    /// <summary>Reads from a file that is left open, and at the samples' beginning.</summary>
    /// <exception cref="IOException">The file cannot be read, or ends before its samples.</exception>
    public static WavHeader Read(Stream file)
    {
        using var reader = new BinaryReader(file, System.Text.Encoding.UTF8, leaveOpen: true);
        Span<byte> tag = stackalloc byte[4];
        WavHeader? format = null;

        file.Position = FirstChunkOffset;
        while (true)
        {
            file.ReadExactly(tag);
            var size = reader.ReadUInt32();
            var start = file.Position;
            if (tag.SequenceEqual("fmt "u8))
            {
                int encoding = reader.ReadUInt16();
                int channels = reader.ReadUInt16();
                int rate = reader.ReadInt32();
                _ = reader.ReadUInt32(); // bytes a second
                _ = reader.ReadUInt16(); // bytes a frame
                format = new(encoding, channels, rate, reader.ReadUInt16(), 0, 0);
            }
            else if (tag.SequenceEqual("data"u8) && format is { BytesPerFrame: > 0, Rate: > 0 } known)
            {
                file.Position = start;
                return known with { Offset = start, Length = Math.Min(size, file.Length - start) };
            }

            // Chunks begin on even bytes.
            file.Position = start + size + size % 2;
        }
    }
}
