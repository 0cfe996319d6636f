using System.Buffers;

namespace Parapet.Platform;

/// <summary>Finds the active entities that carry a tag. Nothing here walks the scene.</summary>
public static class Tags
{
    public static int Count(string tag) => Index(tag).Count;

    /// <summary>The one that has carried the tag longest.</summary>
    public static Entity? Find(string tag) => Index(tag) is [var first, ..] ? first : null;

    /// <summary>Those that carry it at this moment.</summary>
    public static Entity[] All(string tag) => [.. Index(tag)];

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

    static List<Entity> Index(string tag) => World.Current.TagIndex[tag];
}

/// <summary>A world's entities, by tag.</summary>
sealed class TagIndex
{
    readonly Dictionary<string, List<Entity>> carriers = [];

    /// <summary>Told of every change, for the tags that colliders look for.</summary>
    public ContactFinder? Contacts { get; set; }

    public List<Entity> this[string tag] => carriers.TryGetValue(tag, out var list) ? list : carriers[tag] = [];

    public void Move(Entity entity, string? from, string? to)
    {
        if (from != null)
            this[from].Remove(entity);
        if (to != null)
            this[to].Add(entity);
        Contacts?.Retag(entity, from, to);
    }
}
