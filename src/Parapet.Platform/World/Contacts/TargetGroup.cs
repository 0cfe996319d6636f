using System.Runtime.InteropServices;

namespace Parapet.Platform;

/// <summary>The colliders of one tag, sorted from left to right so that a query reads only a slice of them.</summary>
sealed class TargetGroup
{
    readonly List<Target> targets = new(World.UsualCount);
    readonly List<float> leftEdges = new(World.UsualCount);
    readonly List<int> order = new(World.UsualCount);
    float widest;

    public bool IsFilled { get; private set; }

    public ref readonly Target this[int index] => ref CollectionsMarshal.AsSpan(targets)[index];

    public void Clear()
    {
        IsFilled = false;
        targets.Clear();
        leftEdges.Clear();
        order.Clear();
        widest = 0;
    }

    public void Fill(List<Entity> carriers)
    {
        IsFilled = true;
        foreach (var entity in carriers)
        {
            if (entity.Find<Collider>() is not { MakesContacts: true } collider)
                continue;
            var shape = collider.Shape;
            var bounds = shape.Bounds;
            order.Add(targets.Count);
            leftEdges.Add(bounds.Min.X);
            targets.Add(new Target(collider, shape, bounds));
            widest = MathF.Max(widest, bounds.Size.X);
        }
        CollectionsMarshal.AsSpan(leftEdges).Sort(CollectionsMarshal.AsSpan(order));
    }

    /// <summary>The indices of all targets that may reach into the area's stretch of x.</summary>
    public ReadOnlySpan<int> Near(in Rect area) =>
        CollectionsMarshal.AsSpan(order)[CountLeftOf(area.Min.X - widest)..CountLeftOf(float.BitIncrement(area.Max.X))];

    int CountLeftOf(float x)
    {
        var (low, high) = (0, leftEdges.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = leftEdges[middle] < x ? (middle + 1, high) : (low, middle);
        }
        return low;
    }

    public readonly record struct Target(Collider Collider, Shape Shape, Rect Bounds);
}
