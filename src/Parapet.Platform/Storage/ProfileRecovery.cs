using Microsoft.Data.Sqlite;

namespace Parapet.Platform;

/// <summary>Sees to it that the game starts on a sound profile, and keeps the backup that it needs for that.</summary>
sealed class ProfileRecovery(string directory)
{
    const string Restored = "Your saved game could not be read, so its backup was loaded. Nothing was deleted.";
    const string StartedAnew = "Your saved game could not be read and had no usable backup. Nothing was deleted.";

    readonly string backupPath = Path.Combine(directory, "backup.db");

    public string ProfilePath { get; } = Path.Combine(directory, "profile.db");

    /// <summary>The rows to start with, which the profile file now holds, and any notice for the player.</summary>
    public (List<StoredRow> Rows, string? Notice) Load()
    {
        var rows = ProfileFile.Read(ProfilePath);
        if (rows is { Count: > 0 })
            return (rows, null);

        // Only a profile with rows is ever backed up: without a backup, an empty or missing one is simply new.
        if (!File.Exists(backupPath))
        {
            if (rows is not null)
                return (rows, null);
            if (!File.Exists(ProfilePath) && !File.Exists(ProfilePath + ProfileFile.LogSuffix))
                return Replace([], null);
        }

        var backup = ProfileFile.Read(backupPath);
        SetAside(ProfilePath);
        if (backup is { Count: > 0 })
            return Replace(backup, Restored);

        SetAside(backupPath);
        return Replace([], StartedAnew);
    }

    /// <exception cref="StartupException">The profile or its log is there, but is no file that can be written.</exception>
    public void RequireWritableProfile()
    {
        foreach (var path in (string[])[ProfilePath, ProfilePath + ProfileFile.LogSuffix])
        {
            if (Directory.Exists(path))
                throw new StartupException(
                    $"The saved game \"{path}\" is a folder, not a file. Move that folder elsewhere."
                );
            if (File.Exists(path) && File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly))
                throw new StartupException(
                    $"The saved game \"{path}\" is read-only. Allow it to be written, and start again."
                );
        }
    }

    /// <summary>Makes these rows the backup. If the disk refuses, the older one stays and the game goes on.</summary>
    public void BackUp(List<StoredRow> rows)
    {
        if (rows.Count == 0)
            return;

        try
        {
            ProfileFile.Create(backupPath, rows);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            Log.Info($"The profile could not be backed up: {error.Message}");
        }
    }

    /// <summary>Makes what the profile file holds the backup, if it reads back whole and sound.</summary>
    public void BackUpSaved()
    {
        try
        {
            if (ProfileFile.Read(ProfilePath) is { } rows)
                BackUp(rows);
            else
                Log.Info("The profile was not backed up: it did not read back whole.");
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            Log.Info($"The profile could not be read back for its backup: {error.Message}");
        }
    }

    public static bool IsDiskFailure(Exception error) =>
        error is IOException or UnauthorizedAccessException or SqliteException;

    (List<StoredRow>, string?) Replace(List<StoredRow> rows, string? notice)
    {
        ProfileFile.Create(ProfilePath, rows);
        return (rows, notice);
    }

    static void SetAside(string path)
    {
        string[] suffixes = ["", ProfileFile.LogSuffix];
        string aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.db"))
            .First(name => !suffixes.Any(suffix => Path.Exists(name + suffix)));

        // The log goes too: left behind, it would be played into the file that takes this one's place.
        foreach (string suffix in suffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix);
        File.Delete(path + ProfileFile.LogIndexSuffix);
    }
}
