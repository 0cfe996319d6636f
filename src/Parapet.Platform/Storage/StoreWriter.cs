using Microsoft.Data.Sqlite;

namespace Parapet.Platform;

/// <summary>Carries the changed entries of a folder's stores to its file, and keeps them until that works.</summary>
/// <remarks>
/// While an action is open nothing is committed: all that it and the actions inside it write goes to the file as one
/// commit when the outermost one ends, so a kill leaves the whole action or none of it.
/// </remarks>
sealed class StoreWriter(ProfileFile? file)
{
    /// <summary>After so many refused commits the progress that waits is worth telling of again.</summary>
    const int RefusalsBetweenNotices = 100;

    readonly HashSet<(PreferenceStore Store, string Key)> pending = [];
    readonly Queue<(PreferenceStore Store, string Key)> untold = [];
    readonly List<StoredRow> rows = [];
    int holds;
    int pendingWhenTold;
    int refusalsSinceTold;

    /// <summary>A refused write is tried again by the next save or change, not at the end of every action.</summary>
    bool changedSinceTried;
    bool isFailing;
    Action? whenSettled;

    /// <summary>
    /// Raised for the first write that fails, and again as more progress waits: for a failing one that leaves an entry
    /// unsaved that was not yet waiting when the player was last told, or that is the hundredth failing since then.
    /// True the first time.
    /// </summary>
    public event Action<bool>? Refused;

    /// <summary>Raised after each commit, before the listeners of the stores are told.</summary>
    public event Action? Committed;

    /// <summary>Some changes have not reached the file yet.</summary>
    public bool HasUnsaved => pending.Count > 0;

    public void Add(PreferenceStore store, string key)
    {
        pending.Add((store, key));
        changedSinceTried = true;
    }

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
        if (pending.Count > 0 && changedSinceTried)
            Commit();
        if (pending.Count == 0 && whenSettled is { } then)
        {
            whenSettled = null;
            then();
        }
    }

    /// <summary>Tries to write what the disk refused before, once no action is open.</summary>
    public void Retry()
    {
        changedSinceTried = true;
        Flush();
    }

    /// <summary>Tries to write all that waits now, even within an action, which must have written nothing yet.</summary>
    public void RetryNow()
    {
        if (pending.Count > 0)
            Commit();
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
        changedSinceTried = false;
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
            if (first || pending.Count > pendingWhenTold || ++refusalsSinceTold == RefusalsBetweenNotices)
            {
                (isFailing, pendingWhenTold, refusalsSinceTold) = (true, pending.Count, 0);
                Refused?.Invoke(first);
            }
            return false;
        }
    }
}
