using Microsoft.Data.Sqlite;

namespace Parapet.Platform;

/// <summary>Carries the changed entries of a folder's stores to its file, and keeps them until that works.</summary>
/// <remarks>
/// While an action is open nothing is committed: all that it and the actions inside it write goes to the file as one
/// commit when the outermost one ends, so a kill leaves the whole action or none of it.
/// </remarks>
sealed class StoreWriter(ProfileFile? file)
{
    readonly HashSet<(PreferenceStore Store, string Key)> pending = [];
    readonly Queue<(PreferenceStore Store, string Key)> untold = [];
    readonly List<StoredRow> rows = [];
    int holds;
    int pendingWhenTold;
    bool isFailing;
    Action? whenSettled;

    /// <summary>
    /// Raised for the first write that fails, and again for each failing one that leaves an entry unsaved that was
    /// not yet waiting when the player was last told; true the first time.
    /// </summary>
    public event Action<bool>? Refused;

    /// <summary>Raised after each commit, before the listeners of the stores are told.</summary>
    public event Action? Committed;

    /// <summary>Some changes have not reached the file yet.</summary>
    public bool HasUnsaved => pending.Count > 0;

    public void Add(PreferenceStore store, string key) => pending.Add((store, key));

    /// <summary>Opens an action. Each must be ended, and the last to end commits what they wrote.</summary>
    public void BeginAction() => holds++;

    public void EndAction()
    {
        holds--;
        Flush();
    }

    /// <summary>Runs once, when no action is open and all is saved; at once if that is so now.</summary>
    public void WhenSettled(Action then)
    {
        whenSettled = then;
        Flush();
    }

    public void Flush()
    {
        if (holds > 0)
            return;
        if (pending.Count > 0)
            Commit();
        if (pending.Count == 0 && whenSettled is { } then)
        {
            whenSettled = null;
            then();
        }
    }

    public void FlushAfter(Action changes)
    {
        BeginAction();
        try
        {
            changes();
        }
        finally
        {
            EndAction();
        }
    }

    void Commit()
    {
        if (!TryWrite())
            return;

        // A listener may write again, or throw.
        foreach (var entry in pending)
            untold.Enqueue(entry);
        pending.Clear();
        Committed?.Invoke();
        while (untold.TryDequeue(out var saved))
            saved.Store.OnSaved(saved.Key);
    }

    bool TryWrite()
    {
        rows.Clear();
        foreach (var (store, key) in pending)
            rows.Add(store.RowOf(key));
        try
        {
            file?.Write(rows);
            isFailing = false;
            return true;
        }
        catch (SqliteException error)
        {
            var first = !isFailing;
            if (first)
                Log.Info($"The profile could not be written: {error.Message}");
            if (first || pending.Count > pendingWhenTold)
            {
                (isFailing, pendingWhenTold) = (true, pending.Count);
                Refused?.Invoke(first);
            }
            return false;
        }
    }
}
