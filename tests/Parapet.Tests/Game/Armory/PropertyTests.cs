/*
 * Checks the upgrade of weapon properties: prices, shown values, caps and the behaviour of the
 * dialog. The first test walks through each weapon's properties and leaves the purchases to
 * BuyToCap, which compares the screen with the balance data at each level. The others deal with
 * refusals and with clicks that could reach the controls under the dialog. For those, PlaceOf
 * turns a control into a place, and ClickAt clicks there whatever lies on top.
 */
using Parapet.Game.Scenes;
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Tests;

public sealed class PropertyTests
{
    static readonly string PowerLevel = WD_UPLEVEL[Weapon.Crossbow, WeaponProperty.Power];

    [Fact]
    public void Every_pair_is_bought_up_to_its_cap_at_the_price_shown()
    {
        using var game = ArmoryStory.Launch(ArmoryStory.OwnEverything).Click("Armory");
        // Maps a weapon and property, such as "Pistol Cross", to the suffix of its values, which
        // is "%" or empty.
        var units = new Dictionary<string, string>();
        foreach (var weapon in Weapons.All)
        {
            game.Click(weapon.Name);
            Assert.Equal(
                weapon.Properties.Select(property => property.Name),
                game.Find("Properties").Children.Select(row => row.Name)
            );
            foreach (var property in weapon.Properties)
                units[$"{weapon.Name} {property.Name}"] = BuyToCap(game, weapon, property);
        }
        // Guards against a loop that quietly skips pairs.
        Assert.Equal(56, units.Count);
        // Strict equivalence ignores the order but fails on a missing or an additional percentage.
        Assert.Equivalent(
            Weapons
                .All.Select(weapon => weapon.Name + " Critical")
                .Concat(["Pistol Cross", "Sniper rifle Cross", "Soundwave Gun Repel"]),
            units.Keys.Where(pair => units[pair] == "%"),
            strict: true
        );
        Assert.Empty(game.Messages);
    }

    [Fact]
    public void A_level_needs_its_whole_price_and_room_under_the_cap()
    {
        using var game = ArmoryStory.Launch().Click("Armory").Click("gongji");
        var price = game.Number("Upgrade/Price");
        // One coin too few must be refused. The exact price then suffices, leaves 0 gold and takes
        // the level from 1 to 2.
        game.Profile.Gold = price - 1;
        game.Refuses("Upgrade", "No Gold！");

        game.Profile.Gold = price;
        game.Click("Upgrade");
        Assert.Equal((0, 2), (game.Profile.Gold, game.Profile[PowerLevel]));
        Assert.Equal("0", game.Text("Gold counter/Gold"));

        // With plenty of gold, the cap alone can be the reason for the refusal.
        game.Profile.Gold = ArmoryStory.Fortune;
        game.Profile[PowerLevel] = DefaultWeaponDatas.LEVELMAX[Weapon.Crossbow, WeaponProperty.Power];
        game.Refuses("Upgrade", "Maximum Level！");
        Assert.False(game.Shows("Upgrade dialog"));
    }

    [Fact]
    public void A_click_beside_the_dialog_closes_it_and_presses_nothing_else()
    {
        using var game = ArmoryStory.Launch(ArmoryStory.OwnEverything).Click("Armory").Click("Sniper rifle");
        foreach (var beside in (string[])["gongji", "Buy star", "Crossbow", "Back"])
        {
            // The click on the card itself must leave the dialog open, so that the next click is
            // the one that closes it.
            game.Click("danrong").Click("Upgrade dialog/Card");
            Assert.Single(game.FindAll("Upgrade dialog"));
            game.ClickAt(HeadlessGame.PlaceOf(game.Find(beside)));
            Assert.False(game.Shows("Upgrade dialog"));
        }
        // A click that fell through to Crossbow would have changed the name, and one that reached
        // the star button would have cost gold.
        Assert.Equal(("Sniper rifle", ArmoryStory.Fortune), (game.Text("Status/Name"), game.Profile.Gold));
    }

    [Fact]
    public void A_double_click_on_the_last_level_pays_once_and_does_not_fall_through()
    {
        var weapon = Weapon.SniperRifle;
        using var game = ArmoryStory.Launch(ArmoryStory.OwnEverything);
        // One level below the cap, so the first click buys the last level and closes the dialog.
        // The second click then meets whatever lies beneath.
        game.Profile[WD_UPLEVEL[weapon, WeaponProperty.Ammo]] =
            DefaultWeaponDatas.LEVELMAX[weapon, WeaponProperty.Ammo] - 1;
        game.Click("Armory").Click(weapon.Name).Click("danrong").Wait(0.3f);
        var price = game.Number("Upgrade/Price");

        // The last row's dialog lies over the start button.
        var place = HeadlessGame.PlaceOf(game.Find("Upgrade"));
        game.ClickAt(place).Wait(0.1f).ClickAt(place).Wait(1);
        Assert.Equal(ArmoryStory.Fortune - price, game.Profile.Gold);
        // Still in the main scene, so the second click did not start a battle.
        Assert.Equal(SceneChangeGlobe.Main, Scene.Name);

        // Selecting another weapon and coming back makes the panel show this weapon anew, now with
        // its capped value.
        game.Click("Pistol").Click(weapon.Name);
        Assert.Equal(game.Profile[WD_AMMOMAX[weapon]], game.Number("Ammo/Capped/Value"));
    }

    /// <summary>Returns what follows the pair's values.</summary>
    static string BuyToCap(HeadlessGame game, Weapon weapon, WeaponProperty property)
    {
        var (first, step, basePrice, cap) = Setup.Balance.Weapons[weapon].Properties[property];
        var isAmmo = property == WeaponProperty.Ammo;
        // The row tells the price before its dialog is opened.
        Assert.Equal((basePrice * 2).Text(), game.Text($"Properties/{property.Name}/{property.Id}/Price"));
        game.Click(property.Id).Wait(0.3f);
        var row = game.Find($"Properties/{property.Name}");
        // The place is taken once, because the button stays there while the levels are bought.
        var button = HeadlessGame.PlaceOf(game.Find("Upgrade"));
        var unit = Shown("Now").EndsWith('%') ? "%" : "";
        // Runs cap - 1 times, as level 1 comes for free.
        for (var level = 1; level < cap; level++)
        {
            Assert.Equal("Lv." + level.Text(), Shown("Level"));
            // The bar measures the purchases, not the level: with a cap of 5, level 3 shows 2 / 4
            // = 0.5. The 1f keeps the division from being one of integers.
            Assert.Equal((level - 1f) / (cap - 1), row.Child("Progress").Get<ProgressBar>().Value);
            Assert.Equal($"Now：{Value(level)}{unit}", Shown("Now"));
            Assert.Equal($"Next：{Value(level + 1)}{unit}", Shown("Next"));
            // The price grows with the level being bought: from level 1 to 2 it is twice the base
            // price, from 2 to 3 three times.
            var price = basePrice * (level + 1);
            Assert.Equal((price.Text(), price.Text()), (Shown("Price"), game.Text("Upgrade/Price")));
            var gold = game.Profile.Gold;
            game.ClickAt(button);
            Assert.Equal(gold - price, game.Profile.Gold);
        }
        Assert.Equal(cap, game.Profile[WD_UPLEVEL[weapon, property]]);
        Assert.Equal(Value(cap), Shown("Value"));
        Assert.Equal(1, row.Child("Progress").Get<ProgressBar>().Value);
        // At the cap the dialog closes by itself and the row loses its button.
        Assert.False(game.Shows("Upgrade dialog") || game.Shows(property.Id));
        // A larger store is not filled by the upgrade, so the count starts from 0.
        if (isAmmo)
            Assert.Equal($"0/{Value(cap)}", game.Text("Ammunition"));
        return unit;

        string Shown(string label) => row.Child(label).Get<Label>().Text;
        // Ammunition starts at its first value, while the other properties are already one step
        // above it at level 1. With a first value of 10 and a step of 2, level 3 gives 14 for
        // ammunition and 16 otherwise.
        string Value(int level) => (first + step * (isAmmo ? level - 1 : level)).Text();
    }
}
