namespace Parapet.Platform;

/// <summary>Typed values under text keys. A key that is absent, or of another type, reads as 0 or "".</summary>
public sealed class PreferenceStore : IDisposable
{
    readonly Dictionary<string, StoredValue> values;
    readonly StoreWriter writer;

    internal PreferenceStore(StoreSection section, IEnumerable<StoredRow> rows, StoreWriter writer)
    {
        Section = section;
        values = rows.Where(row => row.Section == section).ToDictionary(row => row.Key, row => row.Value);
        this.writer = writer;
    }

    /// <summary>Raised with each key once its new value is safe. Throw from it to cut a run off there.</summary>
    public event Action<string>? Saved;

    /// <summary>A snapshot of every entry, each value boxed as its own type.</summary>
    public IReadOnlyDictionary<string, object> Entries => values.ToDictionary(e => e.Key, e => e.Value.Box());

    internal StoreSection Section { get; }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key) => (int)Get(key, StoredType.Int).Number;

    public float GetFloat(string key) => Get(key, StoredType.Float).AsFloat;

    public long GetLong(string key) => Get(key, StoredType.Long).Number;

    public string GetString(string key) => Get(key, StoredType.String).Text;

    public void SetInt(string key, int value) => Set(key, new(StoredType.Int, value));

    public void SetFloat(string key, float value) =>
        Set(key, new(StoredType.Float, BitConverter.SingleToInt32Bits(value)));

    public void SetLong(string key, long value) => Set(key, new(StoredType.Long, value));

    public void SetString(string key, string value) => Set(key, new(StoredType.String, 0, value));

    /// <summary>Commits what is pending. What the disk refuses stays pending and goes with the next save.</summary>
    public void Save() => writer.Retry();

    /// <summary>
    /// Commits all that <paramref name="changes"/> writes, here or in the other store of the same folder,
    /// as one: a kill leaves all of it or none.
    /// </summary>
    public void SaveTogether(Action changes) => writer.FlushAfter(changes);

    public void Dispose() => Save();

    internal StoredRow RowOf(string key) => new(Section, key, values[key]);

    internal void OnSaved(string key) => Saved?.Invoke(key);

    StoredValue Get(string key, StoredType type) =>
        values.TryGetValue(key, out var value) && value.Type == type ? value : new(type, 0);

    void Set(string key, StoredValue value)
    {
        values[key] = value;
        writer.Add(this, key);
    }
}
