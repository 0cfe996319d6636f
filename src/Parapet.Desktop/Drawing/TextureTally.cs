namespace Parapet.Desktop;

/// <summary>What the pages that a painter holds take, decoded: now, and at most since it was made.</summary>
sealed class TextureTally
{
    public long Bytes { get; private set; }

    public long Peak { get; private set; }

    /// <summary>A page of so many pixels, of four bytes each, is now held.</summary>
    public void Add(int width, int height)
    {
        Bytes += BytesOf(width, height);
        Peak = Math.Max(Peak, Bytes);
    }

    public void Remove(int width, int height) => Bytes -= BytesOf(width, height);

    static long BytesOf(int width, int height) => 4L * width * height;
}
