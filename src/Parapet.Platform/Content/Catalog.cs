namespace Parapet.Platform;

/// <summary>The assets of one kind, by name. Each is read when it is first asked for.</summary>
public sealed class Catalog<T>(string kind)
{
    readonly Dictionary<string, Lazy<T>> entries = [];

    public IReadOnlyCollection<string> Names => entries.Keys;

    public T this[string name] =>
        entries.TryGetValue(name, out var entry)
            ? entry.Value
            : throw new KeyNotFoundException($"There is no {kind} named \"{name}\".");

    internal void Add(string name, Func<T> read) => entries[name] = new(read);
}
