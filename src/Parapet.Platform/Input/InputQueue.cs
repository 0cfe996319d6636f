namespace Parapet.Platform;

/// <summary>
/// Where the host puts the player's input. A step takes one press or release from it, so that the quickest tap is
/// held for a whole step, and each click of a double click finds what the one before it left.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<(Change Change, Vector2 Point)> changes = new();
    Vector2 point;

    enum Change
    {
        Press,
        Release,
        LetGo,
        BackKeyDown,
        BackKeyUp,
    }

    internal bool BackKeyHeld { get; private set; }

    /// <param name="canvasPoint">In canvas units from the middle, y up.</param>
    public void MoveTo(Vector2 canvasPoint) => point = canvasPoint;

    public void Press() => changes.Enqueue((Change.Press, point));

    public void Release() => changes.Enqueue((Change.Release, point));

    /// <summary>Releases the pointer without a click, as when the window loses focus.</summary>
    public void LetGo() => changes.Enqueue((Change.LetGo, point));

    public void SetBackKey(bool held) => changes.Enqueue((held ? Change.BackKeyDown : Change.BackKeyUp, point));

    internal void Deliver(PointerRouter pointer)
    {
        var changed = changes.TryDequeue(out var next);
        pointer.BeginStep(changed ? next.Point : point);
        if (!changed)
            return;
        if (next.Change is Change.Press)
            pointer.Press();
        else if (next.Change is Change.Release or Change.LetGo)
            pointer.Release(click: next.Change is Change.Release);
        if (next.Change is Change.BackKeyDown or Change.BackKeyUp or Change.LetGo)
            BackKeyHeld = next.Change is Change.BackKeyDown;
    }
}
