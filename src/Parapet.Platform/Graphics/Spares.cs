namespace Parapet.Platform;

/// <summary>
/// Buffers put aside for reuse. There is always room for every one that was made, so that putting one aside allocates
/// nothing, also in a step that creates nothing.
/// </summary>
sealed class Spares<T>
    where T : class
{
    readonly Stack<T> stack = [];
    int made;

    public bool TryTake(out T spare) => stack.TryPop(out spare!);

    /// <summary>Counts one made instead of taken.</summary>
    public T Made(T buffer)
    {
        stack.EnsureCapacity(++made);
        return buffer;
    }

    public void Put(T buffer) => stack.Push(buffer);
}
