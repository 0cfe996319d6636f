/*
 * Plays one chain of purchases from the armory into a running battle and compares RunDatas with
 * the balance data. The steps build on each other: raising the crossbow's quality unlocks the
 * sniper rifle, which must be bought and equipped before slot 1 can draw it. Each upgrade dialog
 * is closed by a click beside it, because it would catch the next click.
 */
using Parapet.Game.Scenes;
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Tests;

public sealed class ArmoryToBattleTests
{
    [Fact]
    public void What_is_bought_in_the_armory_goes_into_battle()
    {
        var sniper = Weapon.SniperRifle;
        using var game = ArmoryStory.Launch(profile =>
        {
            profile.Gold = ArmoryStory.Fortune;
            profile[WD_HAVEQUALITYPIECES[Weapon.Crossbow]] = 1000;
        });
        game.Click("Armory").Click("gongji").Click("Upgrade").ClickAt(default);
        for (var star = 0; star < Weapons.MostStars; star++)
            game.Click("Buy star");
        Assert.True(game.Shows("Sniper rifle/Lock"));
        game.Click("Raise quality").Click("Buy star");
        Assert.False(game.Shows("Sniper rifle/Lock"));
        game.Click("Sniper rifle/Buy").Click(sniper.Name).Click("Equip");

        // A larger store comes empty, so now there is room for a refill.
        game.Click("danrong").Click("Upgrade").ClickAt(default).Click("Refill").StartBattle().Wait(1);

        var power = Setup.Balance.Weapons[Weapon.Crossbow].Properties[WeaponProperty.Power];
        Assert.Equal((power.Base + power.Step) * 1.02f * 1.25f, RunDatas.F_WEAPONFIREPOWER, 0.01f);
        var ammo = Setup.Balance.Weapons[sniper].Properties[WeaponProperty.Ammo];
        // Until this click RunDatas describes the crossbow, afterwards the sniper rifle. One
        // upgrade took its ammunition to level 2, hence one step above the base.
        game.Wait(4).Click("Slot 1").Wait(1);
        Assert.Equal(ammo.Base + ammo.Step, RunDatas.F_WEAPONNOWAMMO);
    }
}
