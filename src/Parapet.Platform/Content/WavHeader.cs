namespace Parapet.Platform;

/// <summary>Reads the length of a WAV file without loading its samples.</summary>
static class WavHeader
{
    const int FirstChunkOffset = 12;
    const int ByteRateOffset = 8;

    public static float Seconds(string path)
    {
        using var file = File.OpenRead(path);
        using var reader = new BinaryReader(file);
        Span<byte> tag = stackalloc byte[4];
        var bytesPerSecond = 0u;

        file.Position = FirstChunkOffset;
        while (true)
        {
            file.ReadExactly(tag);
            var size = reader.ReadUInt32();
            var start = file.Position;
            if (tag.SequenceEqual("fmt "u8))
            {
                file.Position = start + ByteRateOffset;
                bytesPerSecond = reader.ReadUInt32();
            }
            else if (tag.SequenceEqual("data"u8) && bytesPerSecond > 0)
                return (float)size / bytesPerSecond;

            // Chunks begin on even bytes.
            file.Position = start + size + size % 2;
        }
    }
}
