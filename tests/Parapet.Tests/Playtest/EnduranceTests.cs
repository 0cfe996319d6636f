namespace Parapet.Tests;

public sealed class EnduranceTests
{
    [Fact]
    public void Half_an_hour_of_random_play_finds_no_fault()
    {
        var tally = Endurance.Run(seed: 1, TimeSpan.FromMinutes(30));

        Assert.True(tally.Faults.Count == 0, string.Join('\n', tally.Faults));
        Assert.NotEqual(0, tally["ended_in_victory"] + tally["ended_in_defeat"]);
        Assert.NotEqual(0, tally["ways_home"]);
    }

    [Fact]
    public void The_same_seed_stores_and_shows_the_same_in_every_locale()
    {
        var invariant = PlayIn("");
        Assert.NotEmpty(invariant.Stored);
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
}
