using System.Runtime.InteropServices;

namespace Parapet.Platform;

/// <summary>What an entity passes down to everything that is drawn under it.</summary>
/// <param name="Offset">In world units.</param>
record struct Inherited(int Queue, Vector2 Offset, Color Tint);

/// <summary>A behaviour that changes how its entity and all under it are drawn.</summary>
interface IStyle
{
    void Apply(ref Inherited inherited);
}

/// <summary>Gathers the running renderers, puts them in the order of painting and fills a draw list.</summary>
sealed class Compositor(IReadOnlyList<string> sortingLayers)
{
    // A sort key holds, from the top: render queue (14 bits), sorting layer, sorting order, place in the tree.
    const int LayerBits = 6;
    const int OrderBits = 23;
    const int PlaceBits = 21;
    const int LastQueue = (1 << 14) - 1;

    readonly Dictionary<string, int> layerIndex = sortingLayers
        .Index()
        .ToDictionary(layer => layer.Item, layer => layer.Index);
    readonly List<(Renderer Renderer, Inherited Inherited)> gathered = [];
    readonly List<ulong> keys = [];
    readonly Painter painter = new();

    public void Draw(List<Entity> roots, Camera? camera, DrawList list)
    {
        var inWorld = new Inherited(RenderQueues.World, -camera?.Center ?? default, Color.White);
        foreach (var root in roots)
            Gather(root, inWorld);
        CollectionsMarshal.AsSpan(keys).Sort();
        list.Clear();
        foreach (var key in keys)
        {
            var (renderer, inherited) = gathered[(int)(key & ((1 << PlaceBits) - 1))];
            painter.Paint(renderer, inherited, list);
        }
        gathered.Clear();
        keys.Clear();
    }

    void Gather(Entity entity, Inherited inherited)
    {
        if (!entity.IsActive)
            return;
        if (entity.HasLooks)
            GatherOwn(entity, ref inherited);
        foreach (var child in entity.ChildSpan)
            Gather(child, inherited);
    }

    void GatherOwn(Entity entity, ref Inherited inherited)
    {
        foreach (var behaviour in entity.BehaviourSpan)
            if (behaviour is IStyle style)
                style.Apply(ref inherited);
        foreach (var behaviour in entity.BehaviourSpan)
        {
            if (behaviour is not Renderer { IsRunning: true } renderer)
                continue;
            keys.Add(SortKey(renderer, inherited.Queue));
            gathered.Add((renderer, inherited));
        }
    }

    ulong SortKey(Renderer renderer, int inheritedQueue)
    {
        var key = (ulong)Math.Clamp(renderer.Material?.RenderQueue ?? inheritedQueue, 0, LastQueue);
        key = key << LayerBits | (uint)(renderer.SortingLayer == null ? 0 : layerIndex[renderer.SortingLayer]);
        key = key << OrderBits | (uint)(renderer.SortingOrder + (1 << (OrderBits - 1)));
        return key << PlaceBits | (uint)gathered.Count;
    }
}
