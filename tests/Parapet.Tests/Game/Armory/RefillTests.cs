/*
 * Checks the two places that sell ammunition: the refill button in the armory and the dialog that
 * the start button opens when an equipped weapon is short. The armory test arranges its own
 * profile, while the tests of the dialog use the local Launch, which equips two special weapons
 * and makes the chosen ones short. Several tests set fields of AchievementDatas directly, which
 * has to happen after the launch and before the purchase they look at.
 */
using Parapet.Game.Meta;
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Tests;

public sealed class RefillTests
{
    /// <summary>
    /// The index decides the slot: the first weapon goes to slot 1, the second to slot 2.
    /// </summary>
    static readonly Weapon[] Specials = [Weapon.ColdGun, Weapon.Shotgun];

    [Fact]
    public void The_armory_sells_a_refill_only_to_a_weapon_that_needs_one()
    {
        var weapon = Weapon.Shotgun;
        using var game = ArmoryStory.Launch(ArmoryStory.OwnEverything).Click("Armory");
        Assert.Equal(("∞", "0"), (game.Text("Ammunition"), game.Text("Refill/Price")));
        game.Refuses("Refill", "Crossbow ammo is unlimited！");

        var (price, most) = (DefaultWeaponDatas.BUJI_BUYAMMOGOLD[weapon], game.Profile[WD_AMMOMAX[weapon]]);
        game.Profile.Gold = price - 1;
        game.Click(weapon.Name).Refuses("Refill", "No Gold！");

        // Enough for two refills, so the second click is refused because the store is full, not
        // for want of gold. One price is left over.
        game.Profile.Gold = 2 * price;
        game.Click("Refill").Refuses("Refill", "Plentiful ammunition！");
        Assert.Equal((price, $"{most.Text()}/{most.Text()}"), (game.Profile.Gold, game.Text("Ammunition")));
        Assert.Equal(1, game.Profile.Store.GetFloat(UserData.UD_AMMOBUYCOUNT));

        // A stock above the maximum counts as full too, so a test for equality would not do.
        game.Profile[WD_AMMONOW[weapon]] = most + 1;
        game.Refuses("Refill", "Plentiful ammunition！");

        // Once its achievement is complete, a refill is sold but no longer counted.
        AchievementDatas.m_cAchAmmoBuy.fLvMax = 0;
        game.Profile[WD_AMMONOW[weapon]] = 0;
        // The last of the gold is spent, yet the counter stays at 1.
        game.Click("Refill");
        Assert.Equal((0, 1), (game.Profile.Gold, game.Profile.Store.GetFloat(UserData.UD_AMMOBUYCOUNT)));
    }

    /// <summary>
    /// The visible rows are one more than the short weapons. They lie 71 apart and centred on 0, so
    /// two rows are at 35.5 and -35.5, three at 71, 0 and -71. The card grows by the same 71 for
    /// each row, from 279 to 350.
    /// </summary>
    [Theory]
    [InlineData(true, true, new[] { 71f, 0, -71 }, 350)]
    [InlineData(true, false, new[] { 35.5f, -35.5f }, 279)]
    [InlineData(false, true, new[] { 35.5f, -35.5f }, 279)]
    public void The_start_offers_a_row_for_each_short_weapon(bool first, bool second, float[] heights, float card)
    {
        using var game = Launch(first, second).Click("Start");
        Assert.Equal((first, second), (game.Shows("First/lengdongqiang"), game.Shows("Second/sandan")));
        Assert.Equal(heights, game.Find("Rows").Children.Where(row => row.Active).Select(row => row.LocalPosition.Y));
        // The card fits the rows, and the advice keeps its distance from the first.
        Assert.Equal(card, game.Find("Refill dialog/Card").Get<Image>().Size!.Value.Y);
        Assert.Equal(65, game.Find("Advice").LocalPosition.Y - game.Find("Rows").LocalPosition.Y - heights[0]);
        Assert.False(game.Shows("Home"));
        Assert.True(game.Click("Back").Shows("Home"));
        Assert.False(game.Shows("Refill dialog"));
    }

    [Fact]
    public void A_row_is_bought_once_and_the_battle_starts_with_the_other_still_short()
    {
        using var game = Launch(true, true).Click("Armory").Click("Start");
        game.Refuses("sandan", "No Gold！");

        var price = game.Number("Second/Price");
        Assert.Equal(DefaultWeaponDatas.BUJI_BUYAMMOGOLD[Weapon.Shotgun], price);
        Assert.Equal("icoWQ5", game.SpriteOf("Second/Icon"));
        // Launch left a single round in the store, so the bar shows one part of the maximum.
        Assert.Equal(1f / game.Profile[WD_AMMOMAX[Weapon.Shotgun]], game.Find("Second/Bar").Get<ProgressBar>().Value);
        game.Profile.Gold = 2 * price;
        // The place is taken beforehand, because the button is gone after the first click.
        var button = HeadlessGame.PlaceOf(game.Find("sandan"));
        // With a threshold of 1, this one purchase already raises the achievement's level.
        AchievementDatas.m_cAchAmmoBuy.fLevelUpAmmoBuy = 1;
        var most = game.Profile[WD_AMMOMAX[Weapon.Shotgun]];
        // The gold would pay for both clicks, so a remainder of one price proves that the second
        // bought nothing.
        game.ClickAt(button).ClickAt(button);
        Assert.Equal(1, AchievementDatas.m_cAchAmmoBuy.fAchAmmoBuyLV);
        Assert.Equal(price, game.Profile.Gold);
        Assert.Equal(most, game.Profile[WD_AMMONOW[Weapon.Shotgun]]);
        Assert.Equal(1, game.Find("Second/Bar").Get<ProgressBar>().Value);
        Assert.False(game.Shows("sandan"));

        // Continue must take over the stage from the profile for the coming battle.
        game.Profile.Stage = 3;
        game.Click("Continue");
        Assert.Equal(3, RunDatas.N_STAGECHOOSE);
        game.WaitForScene(SceneChangeGlobe.Play);
        // The Cold Gun was not refilled, and going on did not fill it either.
        Assert.Equal(1, game.Profile[WD_AMMONOW[Weapon.ColdGun]]);
    }

    [Fact]
    public void A_double_click_on_the_start_does_not_skip_the_offer()
    {
        using var game = Launch(true, false);
        // The second click lands on what the dialog shows at this point, and must neither close it
        // nor start the battle.
        var start = HeadlessGame.PlaceOf(game.Find("Start")) + new Vector2(50, 25);
        game.ClickAt(start).Wait(0.2f).ClickAt(start).Wait(1);
        Assert.True(game.Shows("Refill dialog"));
    }

    [Fact]
    public void Offline_the_start_shows_only_the_no_network_panel()
    {
        using var game = Launch(true, true, new() { Offline = true }).Click("Armory").Click("Start").Wait(1);
        Assert.False(game.Shows("Refill dialog"));
        // Once the panel is closed, the armory's start button must work again.
        Assert.True(game.Click("No network/Close").CanClick("Armory screen/Start"));
    }

    /// <summary>
    /// Equips both weapons whatever the flags say. With true and false, the Cold Gun in slot 1 has
    /// one round left, and the shotgun in slot 2 keeps the stock it came with.
    /// </summary>
    static HeadlessGame Launch(bool firstIsShort, bool secondIsShort, LaunchOptions? options = null) =>
        ArmoryStory.Launch(
            profile =>
            {
                foreach (var (index, isShort) in ((bool[])[firstIsShort, secondIsShort]).Index())
                {
                    profile.Equip(Specials[index], index + 1);
                    if (isShort)
                        profile[WD_AMMONOW[Specials[index]]] = 1;
                }
            },
            options
        );
}
