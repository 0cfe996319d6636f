using System.Buffers;

namespace Parapet.Platform;

/// <summary>Finds the active entities that carry a tag. Nothing here walks the scene.</summary>
public static class Tags
{
    public static int Count(string tag) => Index(tag).Count;

    /// <summary>The one that has carried the tag longest.</summary>
    public static Entity? Find(string tag) => Index(tag).First;

    /// <summary>Those that carry it at this moment.</summary>
    public static Entity[] All(string tag)
    {
        var carriers = Index(tag);
        var all = new Entity[carriers.Count];
        carriers.CopyTo(all);
        return all;
    }

    public static void DestroyAll(string tag)
    {
        foreach (var entity in Index(tag))
            entity.Destroy();
    }

    /// <summary>Sends a message to every entity with the tag. One without a receiver is only logged.</summary>
    public static void Send<TReceiver>(string tag, Action<TReceiver> message)
        where TReceiver : Behaviour
    {
        // A message may change who carries the tag. The list is copied into borrowed room, since every hit sends one.
        var carriers = Index(tag);
        var addressees = ArrayPool<Entity>.Shared.Rent(carriers.Count);
        carriers.CopyTo(addressees);
        foreach (var entity in addressees.AsSpan(0, carriers.Count))
            if (entity.Find<TReceiver>() is { } receiver)
                message(receiver);
            else
                Log.Info($"{entity} has no {typeof(TReceiver).Name} to receive a message.");
        ArrayPool<Entity>.Shared.Return(addressees, clearArray: true);
    }

    static Carriers Index(string tag) => World.Current.TagIndex[tag];
}

/// <summary>A world's entities, by tag.</summary>
sealed class TagIndex
{
    readonly Dictionary<string, Carriers> carriers = [];

    /// <summary>Told of every change, for the tags that colliders look for.</summary>
    public ContactFinder? Contacts { get; set; }

    public Carriers this[string tag] => carriers.TryGetValue(tag, out var list) ? list : carriers[tag] = new();

    public void Move(Entity entity, string? from, string? to)
    {
        if (from != null)
            this[from].Remove(entity);
        if (to != null)
            this[to].Add(entity);
        Contacts?.Retag(entity, from, to);
    }
}

/// <summary>
/// The carriers of one tag, in the order in which they took it. One that lets go leaves a hole in its slot, which
/// walks skip, so that letting go costs the same in a crowd of any size; the holes are closed up, keeping the order,
/// once they are more than a few and outnumber the carriers, or once the room is full and at least a quarter of it is
/// holes.
/// </summary>
sealed class Carriers
{
    const int FewHoles = 16;

    Entity?[] slots = new Entity?[4];

    // Slots before first are holes, and so are those from end on.
    int first;
    int end;

    public int Count { get; private set; }

    /// <summary>The one that has carried the tag longest.</summary>
    public Entity? First => Count == 0 ? null : slots[first];

    public void Add(Entity entity)
    {
        if (end == slots.Length)
        {
            if (end - Count < slots.Length / 4)
                Array.Resize(ref slots, 2 * slots.Length);
            else
                CloseHoles();
        }
        entity.TagSlot = end;
        slots[end++] = entity;
        Count++;
    }

    public void Remove(Entity entity)
    {
        var slot = entity.TagSlot;
        if (slot >= end || slots[slot] != entity)
            return;
        slots[slot] = null;
        Count--;
        while (first < end && slots[first] == null)
            first++;
        if (first == end)
            (first, end) = (0, 0);
        else if (end - first - Count > Math.Max(Count, FewHoles))
            CloseHoles();
    }

    /// <summary>Copies the carriers, in their order, to the start of the room given, which holds at least Count.</summary>
    public void CopyTo(Span<Entity> room)
    {
        var copied = 0;
        foreach (var entity in this)
            room[copied++] = entity;
    }

    public Enumerator GetEnumerator() => new(slots.AsSpan(first, end - first));

    void CloseHoles()
    {
        var kept = 0;
        for (var i = first; i < end; i++)
            if (slots[i] is { } entity)
            {
                entity.TagSlot = kept;
                slots[kept++] = entity;
            }
        Array.Clear(slots, kept, end - kept);
        (first, end) = (0, kept);
    }

    /// <summary>Walks the carriers, passing over the holes.</summary>
    public ref struct Enumerator(Span<Entity?> slots)
    {
        readonly Span<Entity?> slots = slots;
        int next = -1;

        public readonly Entity Current => slots[next]!;

        public bool MoveNext()
        {
            while (++next < slots.Length)
                if (slots[next] != null)
                    return true;
            return false;
        }
    }
}
