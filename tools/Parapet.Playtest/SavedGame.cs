/*
 * Builds the saved command, which optionally changes the gold and the wall's level of a stored
 * profile and then prints its progress. Changes open the profile's own folder and close it again
 * before anything is printed. Printing works on a temporary copy of the database, so it can run
 * beside a game that has the profile open.
 */
using System.CommandLine;
using Microsoft.Data.Sqlite;

namespace Parapet.Playtest;

/// <summary>Tells a script what a profile holds, even while a game is playing it.</summary>
static class SavedGame
{
    /// <summary>
    /// The copy must bear this name too, since ProfileFolder.Open is given only a folder and finds
    /// the file in it.
    /// </summary>
    const string FileName = "profile.db";

    public static Command Command()
    {
        var directory = new Argument<DirectoryInfo>("DIR") { Description = "The profile's folder." };
        var gold = new Option<long?>("--gold") { Description = "Sets the gold first." };
        var wall = new Option<int?>("--wall") { Description = "Sets the wall's level first." };
        var command = new Command(
            "saved",
            "Prints the progress in a profile, which may be in use; to change it first, no game may have it open."
        )
        {
            directory,
            gold,
            wall,
        };
        command.SetAction(parsed =>
        {
            // The options are nullable so that an absent one differs from zero: --gold 0 empties
            // the purse, while no --gold leaves it alone.
            if (parsed.GetValue(gold) is { } newGold)
                Change(parsed.GetRequiredValue(directory), profile => profile.Gold = newGold);
            if (parsed.GetValue(wall) is { } newWall)
                Change(parsed.GetRequiredValue(directory), profile => profile[DefenseDatasRecord.WALL_LEVEL] = newWall);
            Print(parsed.GetRequiredValue(directory));
        });
        return command;
    }

    static void Change(DirectoryInfo directory, Action<Profile> change)
    {
        using var folder = ProfileFolder.Open(directory.FullName);
        change(new Profile(folder.Preferences));
    }

    static void Print(DirectoryInfo directory)
    {
        // Opening the folder itself would need its lock, and would mend any damage that the script is looking for.
        using var copy = new ScratchFolder();
        Copy(Path.Combine(directory.FullName, FileName), copy.PathOf(FileName));
        // Declared after the scratch folder and so disposed before it: the database is closed by
        // the time its directory is deleted.
        using var folder = ProfileFolder.Open(copy.Path);
        // A notice from opening the copy ends the command with an exception, before any figure is
        // printed.
        if (folder.TryTakeNotice(out var notice))
            throw new InvalidDataException(notice);
        var profile = new Profile(folder.Preferences);
        Console.WriteLine($"level: {profile.Level.Text()}");
        Console.WriteLine($"gold: {profile.Gold.Text()}");
        Console.WriteLine($"spent: {folder.Preferences.GetLong(UserData.UD_ALLGOLD).Text()}");
        Console.WriteLine($"wall: {profile[DefenseDatasRecord.WALL_LEVEL].Text()}");
    }

    static void Copy(string from, string to)
    {
        // Read-only mode also keeps SQLite from creating an empty database when the file is
        // missing; opening fails instead.
        var settings = new SqliteConnectionStringBuilder { DataSource = from, Mode = SqliteOpenMode.ReadOnly };
        using var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        // VACUUM INTO writes one consistent snapshot even if another connection is writing to the
        // source. It needs a target that does not exist yet or is empty, which the new scratch
        // folder provides.
        using var copy = new SqliteCommand("VACUUM INTO $to", connection);
        copy.Parameters.AddWithValue("$to", to);
        copy.ExecuteNonQuery();
    }
}
