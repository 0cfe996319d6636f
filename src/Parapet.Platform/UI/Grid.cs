namespace Parapet.Platform;

/// <summary>Lays its children out in rows, from its entity rightward and down, once each time it is enabled.</summary>
public sealed class Grid(Vector2 cell, int columns = 1) : Behaviour
{
    // A grid that comes with its scene is drawn before its first step.
    protected override void OnStart() => Arrange();

    protected override void OnAfterFrame()
    {
        Arrange();
        Enabled = false;
    }

    void Arrange()
    {
        foreach (var (index, child) in Entity.Children.Where(child => child.Active && !child.IsDoomed).Index())
            child.At(index % columns * cell.X, -(index / columns) * cell.Y);
    }
}
