/*
 * Once the counted refills reach a fixed threshold, clears the counter, raises the saved level and
 * rewrites each special weapon's maximum in the profile.
 */
using static Parapet.Game.Core.AntiDataManager;

namespace Parapet.Game.Meta;

/// <summary>Refills bought. Each level raises every special weapon's maximum ammunition.</summary>
public sealed class AchAmmoBuy()
    : CappedAchievement("AchAmmoBuy", "fhwr", "Nip in the bud", GooglePlayManager.PostSupplyAmmoACH)
{
    public float fLevelUpAmmoBuy;
    public float fAddAmmo;

    public float fAchAmmoBuyLV => Level;

    public static AchAmmoBuy Read(BalanceEntry entry) =>
        new()
        {
            fLevelUpAmmoBuy = entry.Int("refills", 1),
            fAddAmmo = entry.Float("ammoPercentTimesLevel", 0),
            fLvMax = entry.Int("lastLevel", 1),
        };

    public override bool IsDue => IsOpen && Reached(LoadFloatData(UserData.UD_AMMOBUYCOUNT), fLevelUpAmmoBuy);

    public override void CheckLevelAddLV()
    {
        if (!IsDue)
            return;
        SaveFloatData(UserData.UD_AMMOBUYCOUNT, 0);
        // The level must rise before the loop, which takes its percentage from the new Level.
        LevelUp();
        foreach (var weapon in Weapons.Special)
        {
            var key = WeaponDatasRecord.WD_AMMOMAX[weapon];
            var maximum = LoadIntData(key);
            // Raises compound, as the stored maximum holds the earlier ones, and the fraction is
            // cut: at level 2 with fAddAmmo 25, 200 becomes 300.
            SaveIntData(key, (int)(maximum + maximum * (Level * fAddAmmo / 100)));
        }
    }
}
