using System.Diagnostics.CodeAnalysis;

namespace Parapet.Platform;

/// <summary>The folder that holds a player's saved game, open in one running game at a time.</summary>
/// <remarks>
/// Both stores live in one file, so a receipt and what it bought are saved, backed up and restored together.
/// </remarks>
public sealed class ProfileFolder : IDisposable
{
    const string CannotSave = "Your progress cannot be saved just now. Is the disk full? The game will keep trying.";
    const string StillCannotSave = "Your latest progress is not saved either. Is the disk full? The game keeps trying.";

    readonly Queue<string> notices = [];
    readonly FileStream? instanceLock;
    readonly ProfileFile? file;
    readonly ProfileRecovery? recovery;
    bool disposed;

    ProfileFolder(List<StoredRow> rows, ProfileFile? file, FileStream? instanceLock, ProfileRecovery? recovery)
    {
        this.file = file;
        this.instanceLock = instanceLock;
        this.recovery = recovery;

        Writer = new StoreWriter(file);
        Writer.Refused += first => notices.Enqueue(first ? CannotSave : StillCannotSave);
        Writer.Committed += () => Committed?.Invoke();
        Preferences = new PreferenceStore(StoreSection.Preferences, rows, Writer);
        ServiceData = new PreferenceStore(StoreSection.ServiceData, rows, Writer);
    }

    /// <summary>The profile itself.</summary>
    public PreferenceStore Preferences { get; }

    /// <summary>What the outside services keep: boards, achievements and receipts.</summary>
    public PreferenceStore ServiceData { get; }

    /// <summary>Where the log belongs; null when the folder is in memory.</summary>
    public string? LogPath { get; private init; }

    /// <summary>Progress has been made that the disk has not taken yet.</summary>
    public bool HasUnsaved => Writer.HasUnsaved;

    /// <summary>Raised after each commit, when the file holds just what a kill at that moment would leave.</summary>
    public event Action? Committed;

    internal StoreWriter Writer { get; }

    public static ProfileFolder InMemory() => new([], null, null, null);

    /// <exception cref="StartupException">
    /// The folder or the profile in it cannot be written, or another game has it open.
    /// </exception>
    public static ProfileFolder Open(string directory)
    {
        FileStream? instanceLock = null;
        try
        {
            string fullPath = Directory.CreateDirectory(directory).FullName;
            instanceLock = Lock(fullPath);

            var recovery = new ProfileRecovery(fullPath);
            recovery.RequireWritableProfile();
            var (rows, notice) = recovery.Load();
            var folder = new ProfileFolder(rows, ProfileFile.Open(recovery.ProfilePath), instanceLock, recovery)
            {
                LogPath = Path.Combine(fullPath, "log.txt"),
            };
            if (notice is null)
                recovery.BackUp(rows);
            else
                folder.notices.Enqueue(notice);
            return folder;
        }
        catch (Exception error) when (error is ArgumentException || ProfileRecovery.IsDiskFailure(error))
        {
            instanceLock?.Dispose();
            throw new StartupException($"The profile folder \"{directory}\" cannot be written.", error);
        }
        catch
        {
            instanceLock?.Dispose();
            throw;
        }
    }

    /// <summary>Takes the next thing that the player must be told. Each comes once.</summary>
    public bool TryTakeNotice([MaybeNullWhen(false)] out string text) => notices.TryDequeue(out text);

    /// <summary>Tries once more, at once, to write what the disk refused; for an action that writes nothing itself.</summary>
    /// <returns>Whether all progress is saved now.</returns>
    public bool TrySave()
    {
        Writer.RetryNow();
        return !HasUnsaved;
    }

    /// <summary>
    /// Makes the profile the backup as soon as the action under way is committed, so that a damaged profile later
    /// costs no more than what came after this.
    /// </summary>
    public void BackUpOnceSaved()
    {
        if (recovery is not null)
            Writer.WhenSettled(BackUpSaved);
    }

    void BackUpSaved()
    {
        try
        {
            file?.PutOnDisk();
        }
        catch (Exception error) when (ProfileRecovery.IsDiskFailure(error))
        {
            Log.Info($"The profile could not be put on the disk before its backup: {error.Message}");
        }
        recovery!.BackUpSaved();
    }

    /// <summary>Saves what is left, and makes a profile that has been saved whole the backup.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Preferences.Dispose();
        ServiceData.Dispose();
        if (file is not null && recovery is not null && !HasUnsaved)
            BackUpSaved();
        file?.Dispose();
        instanceLock?.Dispose();
    }

    /// <summary>The system lets go of this lock however the process ends, so it is never stale.</summary>
    static FileStream Lock(string directory)
    {
        try
        {
            return File.Open(Path.Combine(directory, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            throw new StartupException($"The game is already running with the profile in \"{directory}\".", error);
        }
    }

    /// <summary>A sharing violation on Windows; EWOULDBLOCK, which differs by system, elsewhere.</summary>
    static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsLinux() ? 11
        : 35;
}
