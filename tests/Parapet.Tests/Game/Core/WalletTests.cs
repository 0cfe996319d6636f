/*
 * Checks the gold and diamond balances, their running totals and their text by spending through
 * the managers or clicking purchase components in a headless game. Balances are mostly read back
 * from the counters on screen, the totals from the profile's store. The last test repeats the
 * reading and writing of numbers and dates under several locales.
 */
namespace Parapet.Tests;

public sealed class WalletTests
{
    [Fact]
    public void Spending_gold_is_counted_and_ranked_and_has_no_floor()
    {
        using var game = HeadlessGame.Launch(profile => profile.Gold = 10).Wait(1);
        Assert.True(GoldManger.GetGold(10));
        Assert.False(GoldManger.GetGold(11));

        GoldManger.MinusGold(3);
        // 10 - 3 - 12 leaves -5, while the spending totals only add up: 3 + 12 = 15.
        GoldManger.MinusGold(12);
        Money.RefreshGold();

        Assert.Equal("-5", game.Text("Counters/Gold"));
        Assert.Equal(15, game.Profile.Store.GetLong("UD_ALLGOLD"));
        Assert.Equal(15, game.Profile.Store.GetLong("UD_CONSUMPTIONGOLD"));
        Assert.Equal(15, Device.Services.Games.BestScore("GoldRank"));
    }

    [Fact]
    public void Diamonds_buy_gold_until_they_run_out()
    {
        using var game = HeadlessGame.Launch(profile => profile.Diamonds = 2);
        // The amount exceeds the range of an int, so it must stay a long all the way to the
        // counter.
        var exchange = new UIBuyGold
        {
            lGold = 5_000_000_000,
            lNeedGold = 2,
            objShowInfo = UIsObjs._instance!.objShowInfo,
        };

        // The exchange takes both diamonds, the second purchase adds one, and the last click needs
        // 2 but finds 1, so it only shows the message.
        game.ClickOn(exchange).ClickOn(new UIBuyDiamond { nDiamond = 1 }).Click(exchange.Entity.Name);

        Assert.Equal(["No Diamond！"], game.Messages);
        Assert.Equal(("5000000000", "1"), (game.Text("Counters/Gold"), game.Text("Counters/Diamonds")));
        Assert.Equal(2, game.Profile.Store.GetLong("UD_CONSUMPTIONDIAMOND"));
        Assert.Equal(0, game.Profile.Store.GetLong("UD_ALLGOLD"));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")] // Its minus sign is not the hyphen.
    public void Numbers_and_dates_are_written_and_read_alike_in_every_locale(string locale)
    {
        // Set before the launch and, as locals are disposed in reverse, still in force while the
        // game shuts down.
        using var _ = new Locale(locale);
        using var game = HeadlessGame.Launch(profile => profile.Gold = -1_234_567);

        Assert.Equal("-1234567", game.Text("Counters/Gold"));
        Assert.Equal("1234.5", 1234.5f.Text());
        Assert.True(Money.TryReadPrice(game.Find("Counters/Gold"), out var price));
        Assert.Equal(-1_234_567, price);
        Assert.True(Invariant.TryParseDate("2030-03-01", out var date));
        Assert.Equal(Device.Today, date);
    }
}
