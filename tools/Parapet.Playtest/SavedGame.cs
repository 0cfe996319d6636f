using System.CommandLine;
using Microsoft.Data.Sqlite;

namespace Parapet.Playtest;

/// <summary>Tells a script what a profile holds, even while a game is playing it.</summary>
static class SavedGame
{
    const string FileName = "profile.db";

    public static Command Command()
    {
        var directory = new Argument<DirectoryInfo>("DIR") { Description = "The profile's folder." };
        var gold = new Option<long?>("--gold")
        {
            Description = "Gives the profile this much gold first; no game may have it open.",
        };
        var command = new Command("saved", "Prints the progress in a profile, which may be in use.")
        {
            directory,
            gold,
        };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(gold) is { } given)
                Give(parsed.GetRequiredValue(directory), given);
            Print(parsed.GetRequiredValue(directory));
        });
        return command;
    }

    static void Give(DirectoryInfo directory, long gold)
    {
        using var folder = ProfileFolder.Open(directory.FullName);
        new Profile(folder.Preferences).Gold = gold;
    }

    static void Print(DirectoryInfo directory)
    {
        // Opening the folder itself would need its lock, and would mend any damage that the script is looking for.
        using var copy = new ScratchFolder();
        Copy(Path.Combine(directory.FullName, FileName), copy.PathOf(FileName));
        using var folder = ProfileFolder.Open(copy.Path);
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
        var settings = new SqliteConnectionStringBuilder { DataSource = from, Mode = SqliteOpenMode.ReadOnly };
        using var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        using var copy = new SqliteCommand("VACUUM INTO $to", connection);
        copy.Parameters.AddWithValue("$to", to);
        copy.ExecuteNonQuery();
    }
}
