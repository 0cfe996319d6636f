/*
 * Fills a profile with random progress that the caps allow. One zeal is drawn per profile and
 * scales its upgrades, stars, qualities and weapon levels, so that they tend to be high or low
 * together.
 */
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Playtest;

/// <summary>Makes up a player who is far into the game: rich or poor, and owning nothing or everything.</summary>
static class LateProfile
{
    const int HighestLevel = 700;

    public static void Arrange(Profile profile, Random dice)
    {
        // Every fifth level has bosses.
        profile.Level = 5 * (1 + dice.MostlySmall(HighestLevel / 5)) + (dice.OneIn(2) ? 0 : dice.Next(5));
        profile.Stage = 1 + dice.Next(UserData.StageVictories.Count);
        (profile.Gold, profile.Diamonds) = (dice.MostlySmall(100_000_000), dice.MostlySmall(10_000));

        var zeal = dice.NextDouble();
        // One time in six the cap itself; otherwise below it. A cap of 6 with zeal 0.5 and a roll
        // of 0.8 gives 2.4, cut to 2.
        int LevelUpTo(int cap) => dice.OneIn(6) ? cap : (int)(cap * zeal * dice.NextDouble());

        foreach (var upgrade in ProfileRules.Upgrades)
            profile[upgrade.Key] = LevelUpTo(upgrade.Cap);
        foreach (var weapon in Weapons.All.Where(weapon => !weapon.IsSpecial || !dice.OneIn(3)))
        {
            // Slot 0 is kept for normal weapons, as ProfileRules demands.
            profile.Equip(weapon, weapon.IsSpecial ? dice.Next(1, UserData.Loadout.Count) : 0);
            profile[WD_STARTS[weapon]] = LevelUpTo(Weapons.MostStars);
            profile[WD_QUALITY[weapon]] = LevelUpTo(Weapons.HighestQuality);
            profile[WD_HAVEQUALITYPIECES[weapon]] = dice.MostlySmall(2000);
            // Weapon levels start at 1, so only the levels above that are rolled.
            foreach (var property in weapon.Properties)
                profile[WD_UPLEVEL[weapon, property]] =
                    1 + LevelUpTo(DefaultWeaponDatas.LEVELMAX[weapon, property] - 1);
        }
    }
}
