/*
 * Follows special weapons from locked through for sale to owned. The first test replaces the
 * unlock conditions in the balance text, so that its messages do not depend on the real ones, and
 * checks each stage for one weapon. The second keeps the real conditions and climbs through the
 * special weapons in order, which shows that each can be reached with those bought before it.
 */
using System.Text.RegularExpressions;
using Parapet.Game.Meta;
using Parapet.Game.Scenes;
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Tests;

public sealed class UnlockTests
{
    /// <summary>
    /// Matches from the key to the next closing brace, so each weapon's conditions are replaced
    /// separately. This works as long as the conditions contain no braces of their own.
    /// </summary>
    const string Conditions = "\"unlock\":[^}]*}";

    [Fact]
    public void A_weapon_goes_from_locked_to_for_sale_to_owned()
    {
        var sniper = Weapon.SniperRifle;
        using var game = ArmoryStory.Launch(
            profile =>
            {
                // Crossbow and pistol are each one step short of their condition: the crossbow has
                // quality 1 of 2, the pistol 0 of 1.
                profile[WD_QUALITY[Weapon.Crossbow]] = 1;
                foreach (var weapon in (Weapon[])[Weapon.Crossbow, Weapon.Pistol])
                    (profile[WD_STARTS[weapon]], profile[WD_HAVEQUALITYPIECES[weapon]]) = (6, 1000);
            },
            new()
            {
                EditBalance = (_, text) =>
                    Regex.Replace(text, Conditions, """ "unlock": { "Pistol": 1, "Crossbow": 2 }"""),
            }
        );
        // Lists the crossbow first, although the replaced text names the pistol first.
        const string Both = "Remaining unlock condition\n\nCrossbow Green Quality\nPistol White Quality\n";
        game.Click("Armory").Refuses("Sniper rifle/Lock", Both);

        // A lock keeps its text until the screen is built again.
        game.Click("Raise quality").Refuses("Sniper rifle/Lock", Both);
        game.Click("Back").Click("Armory");
        game.Refuses("Sniper rifle/Lock", "Remaining unlock condition\n\nPistol White Quality\n");

        // The first click fulfils the last condition. The second comes with the stars back at 0,
        // and must not put up another price tag.
        game.Click("Pistol").Click("Raise quality").Click("Raise quality").Wait(0.5f);
        Assert.Single(game.FindAll("Sniper rifle/Buy"));
        Assert.False(game.Shows("Sniper rifle/Lock") || game.CanClick(sniper.Name));

        var price = Setup.Balance.Weapons[sniper].Price;
        game.Profile.Gold = price - 1;
        game.Refuses("Sniper rifle/Buy", "No Gold！");
        game.Profile.Gold = 2 * price;
        // The tag goes away with the purchase, so its place is needed for the second click. The
        // gold would pay twice, but one price must remain.
        var tag = HeadlessGame.PlaceOf(game.Find("Sniper rifle/Buy"));
        game.ClickAt(tag).ClickAt(tag).Click(sniper.Name);
        Assert.Equal((price, 1), (game.Profile.Gold, game.Profile[UserData.UD_HAVE[sniper]]));
        // A bought weapon comes with a full store.
        Assert.Equal(game.Profile[WD_AMMOMAX[sniper]], game.Profile[WD_AMMONOW[sniper]]);
        Assert.Equal(1, AchievementDatas.m_cAchWeapon.fAchGetWeaponLV);
        Assert.Equal(sniper.Name, game.Text("Status/Name"));
    }

    [Fact]
    public void The_ladder_can_be_climbed_from_a_new_profile_to_the_laser()
    {
        using var game = ArmoryStory.Launch(profile => profile.Gold = ArmoryStory.Fortune).Click("Armory");
        Assert.Equal(Weapons.Special.Count, game.FindAll("Weapons/Lock").Count());
        foreach (var weapon in Weapons.Special)
        {
            // The other weapon must be selected to be improved, so the conditions may name just
            // weapons that are owned by this point of the climb.
            foreach (var (other, quality) in Setup.Balance.Weapons[weapon].Unlock)
                for (var step = game.Profile[WD_QUALITY[other]]; step < quality; step++)
                {
                    (game.Profile[WD_STARTS[other]], game.Profile[WD_HAVEQUALITYPIECES[other]]) = (6, 1000);
                    // Each step uses up the stars, which is why they are set anew before the next.
                    game.Click(other.Name).Click("Raise quality").Wait(0.4f);
                }
            game.Click($"{weapon.Name}/Buy");
        }
        Assert.All(Weapons.All, weapon => Assert.True(game.CanClick(weapon.Name)));
    }
}
