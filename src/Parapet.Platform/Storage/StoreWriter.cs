using Microsoft.Data.Sqlite;

namespace Parapet.Platform;

/// <summary>Carries the changed entries of a folder's stores to its file, and keeps them until that works.</summary>
sealed class StoreWriter(ProfileFile? file)
{
    readonly HashSet<(PreferenceStore Store, string Key)> pending = [];
    readonly Queue<(PreferenceStore Store, string Key)> untold = [];
    readonly List<StoredRow> rows = [];
    int holds;
    bool hasFailed;

    /// <summary>Raised for the first write that fails, and for no later one.</summary>
    public event Action? FirstFailure;

    public void Add(PreferenceStore store, string key) => pending.Add((store, key));

    public void Flush()
    {
        if (holds > 0 || pending.Count == 0 || !TryWrite())
            return;

        // A listener may write again, or throw.
        foreach (var entry in pending)
            untold.Enqueue(entry);
        pending.Clear();
        while (untold.TryDequeue(out var saved))
            saved.Store.OnSaved(saved.Key);
    }

    public void FlushAfter(Action changes)
    {
        holds++;
        try
        {
            changes();
        }
        finally
        {
            holds--;
            Flush();
        }
    }

    bool TryWrite()
    {
        rows.Clear();
        foreach (var (store, key) in pending)
            rows.Add(store.RowOf(key));
        try
        {
            file?.Write(rows);
            return true;
        }
        catch (SqliteException error)
        {
            if (!hasFailed)
            {
                hasFailed = true;
                Log.Info($"The profile could not be written: {error.Message}");
                FirstFailure?.Invoke();
            }
            return false;
        }
    }
}
