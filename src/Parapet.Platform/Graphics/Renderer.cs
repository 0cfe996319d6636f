namespace Parapet.Platform;

/// <summary>Where things are painted unless their material says otherwise. Higher queues cover lower ones.</summary>
public static class RenderQueues
{
    public const int World = 2000;

    /// <summary>What lies under the UI root is painted here, plus the layer of its panel.</summary>
    public const int UI = 3000;
}

/// <summary>
/// Something that is drawn. Painting goes by render queue, then sorting layer, then sorting order, then place in the
/// tree.
/// </summary>
public abstract class Renderer : Behaviour
{
    /// <summary>One of the world's sorting layers; none is the hindmost.</summary>
    public string? SortingLayer { get; set; }

    public int SortingOrder { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>It adds light instead of covering what is behind it.</summary>
    public bool Additive { get; set; }

    public Material? Material { get; set; }

    /// <summary>What it covers in the world.</summary>
    public Rect Bounds
    {
        get
        {
            var local = LocalBounds;
            return Shape.Box(Entity.Flat, local.Center, local.Size).Bounds;
        }
    }

    /// <summary>What it covers in its entity's own units.</summary>
    internal virtual Rect LocalBounds => default;

    internal abstract void Paint(Painter painter);
}
