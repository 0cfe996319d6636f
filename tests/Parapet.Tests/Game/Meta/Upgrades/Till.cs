namespace Parapet.Tests;

/// <summary>The steps that the stories of both upgrade screens take.</summary>
static class Till
{
    /// <summary>A rich player to whom everything is open, and whom no achievement pays anything back.</summary>
    public static HeadlessGame Launch() =>
        HeadlessGame.Launch(profile => (profile.Level, profile.Gold) = (201, 1_000_000_000)).WithoutRebates();

    public static void BuyAtTheShownPrice(this HeadlessGame game, string key)
    {
        Assert.True(Money.TryReadPrice(game.Find("Cost"), out var price) && price > 0);
        Assert.False(game.LevelUpLooksSpent());
        var expected = (game.Profile[key] + 1, game.Profile.Gold - price);
        game.Click("Level up");
        Assert.Equal(expected, (game.Profile[key], game.Profile.Gold));
    }

    public static void AssertSoldOut(this HeadlessGame game, string key)
    {
        var before = (game.Profile[key], game.Profile.Gold);
        game.Click("Level up");
        Assert.Equal("", game.Text("Cost"));
        Assert.Equal(["Maximum Level！"], game.Messages);
        Assert.True(game.LevelUpLooksSpent());
        Assert.Equal("BtnLvUp", game.Find("Level up").Get<Image>().SpriteName);
        Assert.Equal(before, (game.Profile[key], game.Profile.Gold));
    }

    /// <summary>Whether the level-up button is dimmed as one that sells nothing more.</summary>
    public static bool LevelUpLooksSpent(this HeadlessGame game) => game.Shows("Level up/Spent");
}
