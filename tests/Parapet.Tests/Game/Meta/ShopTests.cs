/*
 * Checks the shop: diamond packs bought through a purchase sheet, diamonds exchanged for gold, and
 * the rating prompt and banner that go with the screen. A pack passes through three steps, the
 * click, the sheet and the confirmation, and the tests break off at different points to see that
 * nothing is granted too early, twice or not at all. A completed purchase also clears
 * UD_ISSHOWADS, which starts at 1 and takes the advertising away.
 */
using Parapet.Game.Scenes;

namespace Parapet.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// The same message is expected after a cancelled sheet and after a click on a pack that is
    /// already owned.
    /// </summary>
    const string Failed = "Purchase Inventory Failed！";

    [Theory]
    [InlineData("Pack 1", 50)]
    [InlineData("Pack 2", 120)]
    [InlineData("Pack 3", 260)]
    [InlineData("Pack 4", 560)]
    [InlineData("Pack 5", 1200)]
    public void A_confirmed_pack_is_granted_once_and_ends_the_advertising(string pack, long diamonds)
    {
        using var game = HeadlessGame.Launch().Click("Shop").Click(pack).Wait(0.3f);
        Assert.Equal($"{diamonds} diamonds", game.Text("Purchase sheet/Product"));
        Assert.True(game.Shows("Banner"));

        // The reward is still up after 4.8 seconds and gone 0.3 seconds later, so it stays for
        // about five. The banner has to be gone by then as well.
        game.Click("Confirm").Wait(4.8f);
        Assert.Equal(($"+{diamonds}", diamonds.Text()), (game.Text("Reward/Amount"), game.Text("Counters/Diamonds")));
        Assert.Equal(0, game.Profile[UserData.UD_ISSHOWADS]);
        Assert.False(game.Wait(0.3f).Shows("Reward") || game.Shows("Banner"));
        Assert.Empty(game.Messages);

        game.Restart().Click("Shop").Click(pack).Wait(0.3f);
        Assert.Equal([Failed], game.Messages);
        Assert.Equal(diamonds, game.Profile.Diamonds);
        // Exactly one pack may carry the mark after the restart, and its parent shows that it is
        // the one that was bought.
        Assert.Equal(pack, Assert.Single(game.FindAll("Owned")).Parent!.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sheet_that_is_cancelled_or_lost_with_its_scene_buys_nothing_and_blocks_nothing(bool lost)
    {
        using var game = HeadlessGame.Launch().Click("Shop").Click("Pack 1").Wait(0.3f);
        // A reload takes the sheet away without an answer, while Cancel gives one and with it the
        // message. Either way the next purchase has to go through, so no request may stay pending.
        if (lost)
            game.Reload().Click("Shop");
        else
            Assert.Equal([Failed], game.Click("Cancel").Wait(0.1f).Messages);
        Assert.Equal((0, 1), (game.Profile.Diamonds, game.Profile[UserData.UD_ISSHOWADS]));

        game.Click("Pack 1").Click("Confirm").Wait(0.1f);
        Assert.Equal(50, game.Profile.Diamonds);
    }

    [Fact]
    public void Offline_a_purchase_is_only_logged()
    {
        using var game = HeadlessGame.Launch(options: new() { Offline = true }).Click("Shop").Wait(0.1f);
        List<string> lines = [];
        // Listening starts once the shop is open, so the lines are those of the click and what
        // follows.
        game.Logged += lines.Add;
        game.Click("Pack 1").Wait(0.3f);
        Assert.Contains("BuyProductID FAIL. Not initialized.", lines);
        Assert.False(game.Shows("Purchase sheet") || game.Shows("Rate"));
        Assert.Empty(game.Messages);
    }

    [Fact]
    public void A_purchase_that_arrives_in_a_scene_without_templates_is_kept_and_completed()
    {
        using var game = HeadlessGame.Launch().Click("Shop").Click("Pack 2");
        // The reward can't be shown once this object is gone, but the diamonds have to arrive all
        // the same. The same 120 after a restart means that the purchase was neither lost nor
        // granted again.
        UIsObjs._instance!.Remove();
        game.Click("Confirm").Wait(0.1f);
        Assert.Equal(("120", false), (game.Text("Counters/Diamonds"), game.Shows("Reward")));
        Assert.Equal(120, game.Restart().Wait(0.3f).Profile.Diamonds);
    }

    [Fact]
    public void Each_exchange_gives_the_gold_that_it_shows_for_the_diamonds_that_it_shows_and_rings_only_then()
    {
        using var game = HeadlessGame.Launch().Click("Shop");
        game.WithoutRebates();
        foreach (var exchange in (string[])["Gold 1", "Gold 2", "Gold 3"])
        {
            // One diamond less than two exchanges cost. At a price of 10 the purse holds 19: the
            // first click leaves 9, and the second is refused, which leaves gold and diamonds as
            // they were.
            Assert.True(Money.TryReadPrice(game.Find($"{exchange}/Cost"), out var price));
            (game.Profile.Gold, game.Profile.Diamonds) = (0, 2 * price - 1);
            game.Messages.Clear();
            game.Sounds.Heard.Clear();
            game.Click(exchange);
            Assert.Contains("ui-purchase", game.Sounds.Heard);
            // The list is emptied between the clicks, as the sound of the first would otherwise
            // hide whether the second one rang.
            game.Sounds.Heard.Clear();
            game.Click(exchange);
            Assert.DoesNotContain("ui-purchase", game.Sounds.Heard);
            Assert.Equal(
                (game.Text($"{exchange}/Amount"), price - 1),
                (game.Profile.Gold.Text(), game.Profile.Diamonds)
            );
            Assert.Equal(["No Diamond！"], game.Messages);
        }
    }

    [Fact]
    public void The_rating_prompt_and_the_banner_leave_with_the_shop()
    {
        using var game = HeadlessGame.Launch().Click("Shop").Click("Rate").Click("Star 3");
        // The third star has to fill itself and the two before it, so three images carry the
        // filled picture.
        Assert.Equal(3, game.Find("Rating prompt").FindBelow<Image>().Count(image => image.SpriteName == "start1"));
        Assert.False(game.Wait(1).Click("Back").Wait(0.1f).Shows("Banner"));
    }
}
