/*
 * Each time the model becomes visible, OnVisible rebuilds the weapon values shared through
 * RunDatas: it resets them, loads those of the weapon that the entity's name identifies, converts
 * rates to seconds, adds achievement bonuses and takes up the clip. The order matters, because
 * later steps test for values above 0 and read the ammunition that Load has set. A value of -1
 * means that the weapon lacks the property.
 */
using Parapet.Game.Meta;
using static Parapet.Game.Core.AntiDataManager;
using static Parapet.Game.Core.RunDatas;
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Game.Battle;

/// <summary>Whenever its model comes into view, makes that weapon's values the ones that the battle uses.</summary>
public sealed class WeaponDatas : Behaviour
{
    public const float PowerPerStar = 0.02f;
    public const float PowerPerQuality = 0.25f;

    const float ClipPerQuality = 0.2f;
    const float SpikesShare = 0.1f;

    /// <summary>Shows the clip of a special weapon, and reloads it if it is empty.</summary>
    public static void SetReloadAmmoUI(float fvalue, float nowReloadAmmo)
    {
        // Without the clip's display nothing is shown and no reload begins.
        if (Ammunition.ClipDisplay is not { } display)
            return;
        display.Entity.SetBar(fvalue);
        display.SetCilp(nowReloadAmmo, bInfinite: false);
        // Stock is tested before the clip: with nothing left there is only the shortage notice,
        // and a reload starts when the clip alone is empty.
        if (F_WEAPONNOWAMMO <= 0)
            display.NoAmmmo();
        else if (F_WEAPONRELOADAMMO <= 0)
            Ammunition.StartReload();
    }

    protected override void OnVisible()
    {
        // Without this reset, a property that the new weapon lacks would keep the previous
        // weapon's value.
        Clear();
        // The suffix of a spawned copy is removed, so that the name can match a weapon's id.
        WEAPON_INHAND = Weapons.ById(Entity.Name.Replace("(Clone)", "", StringComparison.Ordinal));
        if (WEAPON_INHAND is { } weapon)
            Load(weapon);
        // Only positive rates are converted, so -1 keeps its meaning.
        if (F_WEAPONRELOADSPEED > 0)
            F_WEAPONRELOADSPEED = Rate.ToSeconds(F_WEAPONRELOADSPEED);
        if (F_WEAPONFIRESPEED > 0)
            F_WEAPONFIRESPEED = Rate.ToSeconds(F_WEAPONFIRESPEED);
        AddAchievementBonuses();
        TakeUpClip();
        // The spikes take a tenth of the final power, so this has to follow the bonuses.
        if (LoadIntData(DefenseDatasRecord.DICI_LEVEL) >= 1)
            F_DICIPOWER = F_WEAPONFIREPOWER * SpikesShare;
        B_LOADAMMO = true;
        Log.Info("set weapon data");
    }

    static void Clear()
    {
        F_WEAPONFIREPOWER = F_WEAPONFIRESPEED = F_WEAPONDOUBLEPOWERCHANCE = F_WEAPONRELOADSPEED = -1;
        F_WEAPONHITBACKCHANCE = F_WEAPONHITBACKCHANCETIME = F_WEAPONSHOTBREAKCHANCE = F_WEAPONSLOWTIME = -1;
        F_WEAPONRANGE = F_WEAPONAMMO = F_WEAPONNOWAMMO = F_DICIPOWER = -1;
        N_WEAPONEJECTCOUNT = N_WEAPONBULLETNUM = F_WEAPONRELOADAMMO = -1;
    }

    static void Load(Weapon weapon)
    {
        var stars = Math.Max(LoadIntData(WD_STARTS[weapon]), 0);
        var quality = Math.Max(LoadIntData(WD_QUALITY[weapon]), 0);

        F_WEAPONFIREPOWER = Value(WeaponProperty.Power);
        // Stars and quality compound: a base of 100 with 5 stars becomes 110, and quality 2 then
        // makes it 165.
        F_WEAPONFIREPOWER += stars * PowerPerStar * F_WEAPONFIREPOWER;
        F_WEAPONFIREPOWER += quality * PowerPerQuality * F_WEAPONFIREPOWER;
        F_WEAPONFIRESPEED = Value(WeaponProperty.Speed, quality);
        F_WEAPONDOUBLEPOWERCHANCE = Value(WeaponProperty.Critical, quality);
        F_WEAPONRELOADSPEED = Value(WeaponProperty.Reload, ReloadsFasterWithQuality(weapon) ? quality : 0);
        F_WEAPONHITBACKCHANCE = Value(WeaponProperty.Repel, quality);
        F_WEAPONHITBACKCHANCETIME = KnockBackSeconds(weapon);
        F_WEAPONSHOTBREAKCHANCE = Value(WeaponProperty.Cross, quality);
        F_WEAPONRANGE = Value(WeaponProperty.Range, quality);
        F_WEAPONSLOWTIME = Value(WeaponProperty.Slow);
        N_WEAPONEJECTCOUNT = Value(WeaponProperty.Ejects);
        N_WEAPONBULLETNUM = weapon == Weapon.LaserGun ? Beams(quality) : Value(WeaponProperty.Bullets);
        if (weapon.IsSpecial)
            LoadAmmunition(weapon, quality);

        // Level 1 is the plain base, and each level above it adds one step: base 10, step 3, level
        // 4 and bonus 2 give 21.
        int Value(WeaponProperty property, int bonus = 0) =>
            weapon.Has(property)
                ? LoadIntData(WD_BASE[weapon, property])
                    + DefaultWeaponDatas.LEVELUP_ADD[weapon, property] * (LoadIntData(WD_UPLEVEL[weapon, property]) - 1)
                    + bonus
                : -1;
    }

    static void LoadAmmunition(Weapon weapon, int quality)
    {
        F_WEAPONAMMO = LoadIntData(WD_AMMOMAX[weapon]);
        F_WEAPONNOWAMMO = LoadIntData(WD_AMMONOW[weapon]);
        if (weapon.Has(WeaponProperty.Reload))
        {
            var clip = PlainClip(weapon);
            // Each quality step adds a fifth of the plain clip, cut to an integer: 25 at quality 1
            // becomes 30.
            F_WEAPONRELOADAMMO = N_SPWEAPONRELOADMAXAMMO = clip + (int)(quality * ClipPerQuality * clip);
        }
        else // Its whole stock is one clip.
            (F_WEAPONRELOADAMMO, N_SPWEAPONRELOADMAXAMMO) = ((int)F_WEAPONNOWAMMO, (int)F_WEAPONAMMO);
    }

    static void AddAchievementBonuses()
    {
        var levels = AchievementDatas.m_cAchGameLevel;
        // fAddWeaponPower is a percentage for each achievement level: 5 at level 4 adds 20% to the
        // power.
        if (F_WEAPONFIREPOWER > 0)
            F_WEAPONFIREPOWER += F_WEAPONFIREPOWER * (levels.fAchGameLevelLV * (levels.fAddWeaponPower / 100));
        if (F_WEAPONDOUBLEPOWERCHANCE > 0)
            F_WEAPONDOUBLEPOWERCHANCE += AchievementDatas.m_cAchQuality.fAchQualityLV;
    }

    static void TakeUpClip()
    {
        if (N_NOWSPWEAPONINDEX == 0)
        {
            // The negative clip size also makes UIWeaponReloadAmmo show an endless clip when a
            // reload finishes under this weapon.
            F_WEAPONRELOADAMMO = N_SPWEAPONRELOADMAXAMMO = -1;
            Ammunition.ClipDisplay?.ShowEndlessClip();
            return;
        }
        // A remembered -1 stands for no clip yet, so the slot starts with a full one. The property
        // returns a reference, so this writes to the selected slot's own field.
        if (Ammunition.RememberedClip == -1)
            Ammunition.RememberedClip = N_SPWEAPONRELOADMAXAMMO;
        // A clip never holds more than the stock: 30 remembered with 12 left gives 12.
        F_WEAPONRELOADAMMO = Math.Min(Ammunition.RememberedClip, (int)F_WEAPONNOWAMMO);
        SetReloadAmmoUI((float)F_WEAPONRELOADAMMO / N_SPWEAPONRELOADMAXAMMO, F_WEAPONRELOADAMMO);
    }

    static bool ReloadsFasterWithQuality(Weapon weapon) =>
        weapon is Weapon.Gattling or Weapon.SniperRifle or Weapon.SawbladeGun;

    static float KnockBackSeconds(Weapon weapon) =>
        weapon switch
        {
            Weapon.Crossbow => 0.2f,
            Weapon.SoundwaveGun => 0.3f,
            _ => -1,
        };

    static int PlainClip(Weapon weapon) =>
        weapon switch
        {
            Weapon.Gattling => 50,
            Weapon.SniperRifle => 25,
            _ => 30,
        };

    /// <summary>
    /// Qualities outside 3 to 5 give -1, the same as a weapon without the Bullets property.
    /// </summary>
    static int Beams(int quality) =>
        quality switch
        {
            3 or 4 => 2,
            5 => 3,
            _ => -1,
        };
}
