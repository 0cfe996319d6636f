/*
 * Fills a new profile through AntiDataManager, the general keys first and then each weapon through
 * WriteWeapon. IsWritten reads the flag that Write sets at its end. Write does not look at that
 * flag itself, so calling it on a played profile resets the keys it covers. It stores fixed values
 * instead of adding to old ones, so repeating it after an interruption gives the same start.
 */
using static Parapet.Game.Core.AntiDataManager;
using static Parapet.Game.Core.UserData;
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Game.Core;

/// <summary>What a new player starts with.</summary>
static class FirstRunProfile
{
    public static bool IsWritten => LoadIntData(FirstGame) != 0;

    /// <summary>
    /// The settings need an entry for each weapon, with a base value for each of its properties.
    /// </summary>
    public static void Write(WeaponTable<WeaponSettings> settings)
    {
        foreach (
            var key in (string[])[UD_ACHMANYRIVERSTOCORSS, UD_NOMINUSWALLBLOOD, UD_NOMINUSWALLBLOODCOUNT, ACH_PRG_ADS]
        )
            SaveFloatData(key, 0);
        foreach (var key in (string[])[UD_ALLGOLD, UD_ALLDIAMOND, UD_ALLGAMETIME])
            SaveLongData(key, 0);
        // Level and stage count from 1, and for the switches 1 means on.
        foreach (var key in (string[])[UD_ISSHOWADS, UD_ISMUSIC, UD_ISSOUND, UD_GAMELEVEL, UD_STAGE])
            SaveIntData(key, 1);
        foreach (
            var key in (string[])
                [
                    UD_ACHFIRSTGAME,
                    UD_GIFTINDEX,
                    UD_GIFTISGET,
                    .. StageVictories,
                    .. DefenseDatasRecord.All,
                    .. SupportDatasRecord.All,
                ]
        )
            SaveIntData(key, 0);
        SaveStringData(UD_GIFTSAVEDATE, Device.Today.Text());
        // The slot stores the pinyin of the weapon's name as its id, so code that reads the slot
        // must compare with that form.
        SaveStringData(UD_EQ_NOMALWEAPON, PinyinHelper.GetPinyin(Weapon.Crossbow.Name));
        SaveStringData(UD_EQ_SPWEAPON1, "");
        SaveStringData(UD_EQ_SPWEAPON2, "");
        foreach (var weapon in Weapons.All)
            WriteWeapon(weapon, settings[weapon]);
        // Last, so that a first run that is cut off is repeated.
        SaveIntData(FirstGame, 1);
    }

    static void WriteWeapon(Weapon weapon, WeaponSettings settings)
    {
        // The format has no ownership key for the laser until it is bought.
        if (weapon != Weapon.LaserGun)
            SaveIntData(UD_HAVE[weapon], weapon.IsSpecial ? 0 : 1);
        foreach (var property in weapon.Properties)
        {
            // For Ammo this key is the one in WD_AMMOMAX, so the same line sets that weapon's
            // maximum ammunition.
            SaveIntData(WD_BASE[weapon, property], settings.Properties[property].Base);
            SaveIntData(WD_UPLEVEL[weapon, property], 1);
        }
        SaveIntData(WD_STARTS[weapon], 0);
        SaveIntData(WD_QUALITY[weapon], 0);
        SaveIntData(WD_HAVEQUALITYPIECES[weapon], 0);
    }
}
