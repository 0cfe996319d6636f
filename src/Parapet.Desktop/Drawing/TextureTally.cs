namespace Parapet.Desktop;

/// <summary>What the pages that a painter holds take, decoded: now, and at most since it was made.</summary>
sealed class TextureTally
{
    public long Bytes { get; private set; }

    public long Peak { get; private set; }

    public void Add(long bytes)
    {
        Bytes += bytes;
        Peak = Math.Max(Peak, Bytes);
    }

    public void Remove(long bytes) => Bytes -= bytes;
}
