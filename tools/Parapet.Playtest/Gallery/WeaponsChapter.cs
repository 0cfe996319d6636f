/*
 * Pictures each weapon as it shoots, hits and leaves its after-effects, then the laser at highest
 * quality and a reload. FaceCrowd builds the same battle for all of them, with the weapon equipped
 * and chosen, and Write does the firing.
 */
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Playtest;

/// <summary>Each weapon firing into a crowd, a reload, and the laser at its best.</summary>
static class WeaponsChapter
{
    public static void Write(Album album)
    {
        foreach (var (index, weapon) in Weapons.All.Index())
        {
            // Quality goes round from 0 to one below the highest; the highest is shown by the
            // laser further down.
            using var game = FaceCrowd(weapon, quality: index % Weapons.HighestQuality);
            // Varies the aim among the first three enemies in the list.
            var target = Battlefield.Enemies[index % 3];
            var health = target.Health;
            var name = "weapon-" + weapon.Id;
            game.PressOn(target.AimPoint).Step(2);
            album.Take(game, name + "-shot");
            // Health was noted before the trigger was pressed, so a fall in it marks the first hit
            // whatever the weapon's speed.
            album.Take(game.WaitUntil(() => target.Health < health).Step(4), name + "-hit");
            album.Take(game.Wait(0.35f), name + "-after");
        }

        using var laser = FaceCrowd(Weapon.LaserGun, Weapons.HighestQuality);
        album.Take(laser.PressOn(Battlefield.Enemies[1].AimPoint).Step(4), "weapon-best-laser");
        // Slot 2 holds the gattling that FaceCrowd adds for the laser; it is fired until it has to
        // reload.
        album.Take(
            laser.Release().Click("Slot 2").PressOn(new(2, -2, 0)).WaitUntil(IsReloading).Wait(0.4f),
            "weapon-reload"
        );

        static bool IsReloading() => RunDatas.B_SPWEAPON2RELOAD;
    }

    /// <summary>
    /// The game is returned running, and the caller must dispose of it.
    /// </summary>
    static HeadlessGame FaceCrowd(Weapon weapon, int quality)
    {
        // Special weapons go into slot 1 and the others into slot 0; the same number picks the
        // button below.
        var slot = weapon.IsSpecial ? 1 : 0;
        var game = HeadlessGame.Launch(profile =>
        {
            if (weapon == Weapon.LaserGun)
                profile.Equip(Weapon.Gattling, 2);
            profile.Equip(weapon, slot);
            profile[WD_QUALITY[weapon]] = quality;
            profile[WD_UPLEVEL[Weapon.Shotgun, WeaponProperty.Bullets]] = 4;
        });
        game.StartEmptyBattle().Wait(4).Click("Slot " + slot.Text());
        (float X, float Y)[] crowd = [(1, 1.3f), (1.4f, -0.9f), (0.6f, -3), (3.4f, 0.2f), (4.6f, -1.8f), (6, 1.6f)];
        // Enemies nearer than x 4 are brutes, which makes four of them and two manhole-bearers
        // behind.
        foreach (var (x, y) in crowd)
            game.Place(x < 4 ? "brute" : "manhole-bearer", x, y, health: 2000, standing: true);
        return game;
    }
}
