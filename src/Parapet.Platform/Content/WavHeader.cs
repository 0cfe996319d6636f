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
        using var reader = new BinaryReader(file);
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
                file.Position = start + 14;
                format = new(encoding, channels, rate, reader.ReadUInt16(), 0, 0);
            }
            else if (tag.SequenceEqual("data"u8) && format is { BytesPerFrame: > 0, Rate: > 0 } known)
                return known with { Offset = start, Length = Math.Min(size, file.Length - start) };

            // Chunks begin on even bytes.
            file.Position = start + size + size % 2;
        }
    }
}
