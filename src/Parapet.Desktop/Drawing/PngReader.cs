using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Parapet.Desktop;

/// <summary>
/// Reads a PNG of eight-bit RGBA rows, the kind that the baker writes, a band of rows at a time. Each row is inflated
/// into the pixels that it stands for and unfiltered there, so reading a page takes no more memory than where its
/// pixels go: a decoder that inflates the whole file before it unfilters takes twice the page for a moment.
/// </summary>
sealed class PngReader : IDisposable
{
    const int BytesPerPixel = 4;

    readonly string path;
    readonly FileStream file;
    readonly ZLibStream rows;

    PngReader(string path, FileStream file, int width, int height)
    {
        this.path = path;
        this.file = file;
        Width = width;
        Height = height;
        rows = new ZLibStream(new ImageData(file), CompressionMode.Decompress);
    }

    static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    public int Width { get; }

    public int Height { get; }

    /// <summary>The bytes of a row: four to a pixel, with no padding.</summary>
    public int Stride => Width * BytesPerPixel;

    /// <returns>Null if the file holds another kind of PNG.</returns>
    /// <exception cref="IOException">It is not a PNG, or not a whole one.</exception>
    public static PngReader? TryOpen(string path)
    {
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1 << 16);
        try
        {
            // The signature, then the header's length, type, fields and checksum.
            Span<byte> start = stackalloc byte[8 + 8 + 13 + 4];
            if (file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) < start.Length)
                throw new IOException($"Could not read {path}: it is too short for a PNG.");
            if (!start[..8].SequenceEqual(Signature) || !start[12..16].SequenceEqual("IHDR"u8))
                throw new IOException($"Could not read {path}: it is not a PNG.");

            var header = start[16..29];
            int width = BinaryPrimitives.ReadInt32BigEndian(header);
            int height = BinaryPrimitives.ReadInt32BigEndian(header[4..]);
            const byte EightBits = 8;
            const byte Rgba = 6;
            const byte NotInterlaced = 0;
            bool isPlain = header[8] == EightBits && header[9] == Rgba && header[12] == NotInterlaced;
            if (isPlain && width > 0 && height > 0)
                return new(path, file, width, height);
            file.Dispose();
            return null;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>A whole picture in a bitmap; null if the file holds another kind of PNG.</summary>
    /// <exception cref="IOException">It is not a PNG, or not a whole one.</exception>
    public static Bitmap? TryRead(string path)
    {
        using var reader = TryOpen(path);
        if (reader == null)
            return null;
        var bitmap = new Bitmap(reader.Width, reader.Height);
        try
        {
            reader.ReadRows(MemoryMarshal.AsBytes(bitmap.Pixels), []);
            return bitmap;
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }
    }

    /// <summary>Reads the next rows, as many as fill <paramref name="band"/>.</summary>
    /// <param name="above">The last row that was read before them; empty before the first.</param>
    /// <exception cref="IOException">The file ends too soon, or is corrupt.</exception>
    public void ReadRows(Span<byte> band, ReadOnlySpan<byte> above)
    {
        try
        {
            for (int top = 0; top < band.Length; top += Stride)
            {
                int filter = rows.ReadByte();
                var row = band.Slice(top, Stride);
                rows.ReadExactly(row);
                Unfilter(filter, row, top == 0 ? above : band.Slice(top - Stride, Stride));
            }
        }
        catch (Exception fault) when (fault is EndOfStreamException or InvalidDataException)
        {
            throw new IOException($"Could not read {path}: {fault.Message}", fault);
        }
    }

    public void Dispose()
    {
        rows.Dispose();
        file.Dispose();
    }

    /// <summary>Undoes the filter that the encoder chose for a row, in place.</summary>
    /// <param name="above">The row above, already unfiltered; empty for the first.</param>
    static void Unfilter(int filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        switch (filter)
        {
            case 0:
                break;
            // The left neighbour: each pixel adds the one before it, all four bytes at once.
            case 1:
                var pixels = MemoryMarshal.Cast<byte, uint>(row);
                for (int i = 1; i < pixels.Length; i++)
                    pixels[i] = AddBytes(pixels[i], pixels[i - 1]);
                break;
            case 2 when !above.IsEmpty:
                for (int i = 0; i < row.Length; i++)
                    row[i] += above[i];
                break;
            case 2:
                break;
            case 3:
                for (int i = 0; i < row.Length; i++)
                    row[i] += (byte)((Left(row, i) + Up(above, i)) / 2);
                break;
            case 4:
                for (int i = 0; i < row.Length; i++)
                    row[i] += Paeth(Left(row, i), Up(above, i), i < BytesPerPixel ? 0 : Up(above, i - BytesPerPixel));
                break;
            default:
                throw new InvalidDataException($"a row has the unknown filter {filter}.");
        }
    }

    static int Left(Span<byte> row, int i) => i < BytesPerPixel ? 0 : row[i - BytesPerPixel];

    static int Up(ReadOnlySpan<byte> above, int i) => above.IsEmpty ? 0 : above[i];

    /// <summary>Whichever of the three neighbours lies nearest to left + up - up-left.</summary>
    static byte Paeth(int left, int up, int upLeft)
    {
        int guess = left + up - upLeft;
        int toLeft = Math.Abs(guess - left);
        int toUp = Math.Abs(guess - up);
        int toUpLeft = Math.Abs(guess - upLeft);
        return (byte)(
            toLeft <= toUp && toLeft <= toUpLeft ? left
            : toUp <= toUpLeft ? up
            : upLeft
        );
    }

    /// <summary>Adds four bytes to four, each wrapping on its own.</summary>
    static uint AddBytes(uint a, uint b) => ((a & 0x7F7F7F7F) + (b & 0x7F7F7F7F)) ^ ((a ^ b) & 0x80808080);

    /// <summary>The compressed picture: the contents of the file's data chunks, one after the other.</summary>
    sealed class ImageData(Stream file) : Stream
    {
        int leftInChunk;
        bool ended;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(Span<byte> buffer)
        {
            while (leftInChunk == 0 && !ended)
                NextChunk();
            if (ended || buffer.IsEmpty)
                return 0;
            int read = file.Read(buffer[..Math.Min(buffer.Length, leftInChunk)]);
            if (read == 0)
                throw new EndOfStreamException("it ends inside a chunk.");
            if ((leftInChunk -= read) == 0)
                Skip(4);
            return read;
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        /// <summary>Reads up to the next data chunk and into it, passing over the checksums and other chunks.</summary>
        void NextChunk()
        {
            Span<byte> head = stackalloc byte[8];
            file.ReadExactly(head);
            int length = BinaryPrimitives.ReadInt32BigEndian(head);
            if (length < 0)
                throw new InvalidDataException("a chunk has a negative length.");
            if (head[4..].SequenceEqual("IEND"u8))
                ended = true;
            else if (head[4..].SequenceEqual("IDAT"u8) && length > 0)
                leftInChunk = length;
            else
                Skip(length + 4L);
        }

        void Skip(long bytes) => file.Seek(bytes, SeekOrigin.Current);
    }
}
