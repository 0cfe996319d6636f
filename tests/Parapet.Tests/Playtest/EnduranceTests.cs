/*
 * Plays the game at random for a set span and judges it by the tally that comes back. A fixed seed
 * makes each run repeatable, which lets runs in different locales be compared and a run with
 * refused writes be provoked at will.
 */
using Microsoft.Data.Sqlite;

namespace Parapet.Tests;

public sealed class EnduranceTests
{
    [Fact]
    public void Half_an_hour_of_random_play_finds_no_fault()
    {
        var tally = Endurance.Run(seed: 1, TimeSpan.FromMinutes(30));

        Assert.True(tally.Faults.Count == 0, string.Join('\n', tally.Faults));
        // A run that never finished a battle or never got home could be free of faults without
        // having tested much.
        Assert.NotEqual(0, tally["ended_in_victory"] + tally["ended_in_defeat"]);
        Assert.NotEqual(0, tally["ways_home"]);
    }

    [Fact]
    public void The_same_seed_stores_and_shows_the_same_in_every_locale()
    {
        var invariant = PlayIn("");
        Assert.NotEmpty(invariant.Stored);
        // German writes a decimal comma and Turkish has its own casing of the letter i, so text
        // made with the current culture would differ here.
        foreach (var locale in (string[])["de-DE", "tr-TR"])
        {
            var local = PlayIn(locale);
            Assert.Equal(invariant.Stored, local.Stored);
            Assert.Equal(invariant.Texts, local.Texts);
        }

        static Tally PlayIn(string name)
        {
            using var locale = new Locale(name);
            return Endurance.Run(seed: 2, TimeSpan.FromMinutes(10));
        }
    }

    [Fact]
    public void A_restart_that_finds_less_or_more_than_the_game_left_is_a_fault()
    {
        var tally = Endurance.Run(seed: 3, TimeSpan.FromMinutes(4), RefuseWrites);

        Assert.NotEmpty(tally.Faults);
        Assert.All(tally.Faults, fault => Assert.Contains("A restart changed the profile: ", fault));

        static void RefuseWrites(string folder)
        {
            using var connection = new SqliteConnection(
                $"Data Source={Path.Combine(folder, "profile.db")};Pooling=false"
            );
            connection.Open();
            // Makes SQLite roll back each insert into entries, so what the game tries to store
            // there is missing after a restart.
            using var command = new SqliteCommand(
                "CREATE TRIGGER full BEFORE INSERT ON entries BEGIN SELECT RAISE(ROLLBACK, 'full'); END",
                connection
            );
            command.ExecuteNonQuery();
        }
    }
}
