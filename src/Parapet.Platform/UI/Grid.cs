namespace Parapet.Platform;

/// <summary>Lays its children out in rows, from its entity rightward and down, once each time it is enabled.</summary>
public sealed class Grid(Vector2 cell, int columns = 1) : Behaviour
{
    protected override void OnAfterFrame()
    {
        foreach (var (index, child) in Entity.Children.Where(child => child.Active && !child.IsDoomed).Index())
            child.At(index % columns * cell.X, -(index / columns) * cell.Y);
        Enabled = false;
    }
}
