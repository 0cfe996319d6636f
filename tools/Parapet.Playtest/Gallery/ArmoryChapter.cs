/*
 * Photographs the armory by launching a separate game for each state of the profile and clicking
 * through it by the names of its widgets. Each method fills in the profile at launch, then chains
 * clicks and hands the game to the album. The clicks within a method build on one another, so
 * moving or dropping one changes the pictures after it. Upgrade is the shared helper that sets a
 * weapon's levels.
 */
using Parapet.Game.Scenes;
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Playtest;

/// <summary>The armory early, midway and at the end of the game, and the refill dialog.</summary>
static class ArmoryChapter
{
    public static void Write(Album album)
    {
        Fresh(album);
        LevelUps(album);
        Middling(album);
        ForSale(album);
        Complete(album);
    }

    static void Fresh(Album album)
    {
        using var game = HeadlessGame.Launch();
        album.Settle(game.Click("Armory"), "armory-fresh");
        album.Settle(game.Click("Laser Gun/Lock"), "armory-lock");
        album.Settle(game.Wait(5).Click("Slot 0"), "armory-normal-slot");
        album.Settle(game.Wait(5).Click("gongji").Click("Upgrade"), "armory-no-gold");
    }

    static void LevelUps(Album album)
    {
        using var game = HeadlessGame.Launch(profile =>
        {
            profile.Gold = 9000;
            // One star short of the most, so the single purchase below completes the row.
            profile[WD_STARTS[Weapon.Crossbow]] = Weapons.MostStars - 1;
            profile[WD_HAVEQUALITYPIECES[Weapon.Crossbow]] = 50;
        });
        // Take after 0.15 seconds catches the screen while it still moves; Settle would wait half
        // a second more.
        album.Take(game.Click("Armory").Click("Buy star").Wait(0.15f), "armory-star");
        album.Take(game.Wait(1).Click("Raise quality").Wait(0.15f), "armory-quality");
    }

    static void Middling(Album album)
    {
        using var game = HeadlessGame.Launch(profile =>
        {
            profile.Gold = 4820;
            profile.Equip(Weapon.SniperRifle, 1);
            profile.Equip(Weapon.ColdGun, 2);
            // Pairs falling quality with rising stars, so that one picture shows many
            // combinations: the first weapon has quality 4 and one star, the fifth quality 0 and
            // five stars.
            foreach (var (index, quality) in ((int[])[4, 3, 2, 1, 0]).Index())
            {
                var weapon = Weapons.All[index];
                profile[WD_QUALITY[weapon]] = quality;
                profile[WD_STARTS[weapon]] = index + 1;
                profile[WD_HAVEQUALITYPIECES[weapon]] = 4;
                // Whole-number division rounds down, so a cap of 10 gives level 6.
                Upgrade(profile, weapon, cap => cap * 2 / 3);
            }
            profile[WD_AMMONOW[Weapon.SniperRifle]] = 42;
            profile[WD_AMMONOW[Weapon.ColdGun]] = 31;
        });
        album.Settle(game.Click("Armory").Click("Sniper rifle"), "armory-middling");
        album.Take(game.Click("danrong").Click("Upgrade").Wait(0.15f), "armory-upgrade");
        // The default vector is the middle of the canvas, as UI coordinates run from minus half
        // its size to plus half.
        album.Settle(game.ClickAt(default).Click("Start"), "refill-two");
        album.Settle(game.Click(Weapon.SniperRifle.Id), "refill-bought");
        // Starting again after the sniper rifle's refill was bought shows the dialog with one
        // weapon fewer.
        album.Settle(game.Click("Back").Click("Start"), "refill-one");
    }

    static void ForSale(Album album)
    {
        using var game = HeadlessGame.Launch(profile =>
        {
            foreach (var weapon in Weapons.All.Where(weapon => weapon < Weapon.Shotgun))
            {
                profile[UserData.UD_HAVE[weapon]] = 1;
                // Even weapons end up one below the highest quality and odd ones two below, so
                // none is at the top.
                profile[WD_QUALITY[weapon]] = Weapons.HighestQuality - 1 - (int)weapon % 2;
            }
        });
        album.Settle(game.Click("Armory").Click("Rocket Launcher").Click("Equip"), "armory-last-for-sale");
    }

    static void Complete(Album album)
    {
        using var game = HeadlessGame.Launch(profile =>
        {
            profile.Gold = 1_234_567;
            foreach (var weapon in Weapons.All)
            {
                profile[WD_QUALITY[weapon]] = Weapons.HighestQuality;
                profile[WD_STARTS[weapon]] = Weapons.MostStars;
                profile[WD_HAVEQUALITYPIECES[weapon]] = 128;
                Upgrade(profile, weapon, cap => cap);
                // Special weapons go to 1 when their number is even and to 2 when it is odd; the
                // others go to 0.
                profile.Equip(weapon, weapon.IsSpecial ? 1 + (int)weapon % 2 : 0);
            }
            // Must come after the loop, which gives each weapon all its stars; this leaves one
            // star of the laser gun to buy for the last picture.
            profile[WD_STARTS[Weapon.LaserGun]]--;
        });
        album.Settle(game.Click("Armory").Click("Soundwave Gun"), "armory-complete");
        album.Settle(game.Click("Laser Gun"), "armory-dearest-star");
    }

    /// <summary>
    /// Sets each property to the level that the function picks for its cap. Ammo also raises the
    /// stored maximum by one step for each level above the first: level 6 with a step of 5 adds 25.
    /// That is added to what is there, so a second call for the same weapon would add it again.
    /// </summary>
    static void Upgrade(Profile profile, Weapon weapon, Func<int, int> levelForCap)
    {
        foreach (var (property, settings) in Setup.Balance.Weapons[weapon].Properties)
        {
            var level = profile[WD_UPLEVEL[weapon, property]] = levelForCap(settings.Cap);
            if (property == WeaponProperty.Ammo)
                profile[WD_AMMOMAX[weapon]] += (level - 1) * settings.Step;
        }
    }
}
