using Parapet.Game.Meta;
using static Parapet.Game.Core.AntiDataManager;
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Game.Armory;

/// <summary>The special weapons' ammunition between battles. Any id but a special weapon's reads 0 or "".</summary>
public static class AmmoStock
{
    /// <summary>The special weapon of that id; none for any other text.</summary>
    public static Weapon? Special(string id) => Weapons.ById(id) is { } weapon && weapon.IsSpecial ? weapon : null;

    public static int GetWeaponNowAmmo(string strWeaponType) =>
        Special(strWeaponType) is { } weapon ? LoadIntData(WD_AMMONOW[weapon]) : 0;

    public static int GetWeaponMaxAmmo(string strWeaponType) =>
        Special(strWeaponType) is { } weapon ? LoadIntData(WD_AMMOMAX[weapon]) : 0;

    public static string GetWeaponICOName(string strWeaponType) => Special(strWeaponType)?.Icon ?? "";

    public static int GetWeaponGold(string strWeaponType) =>
        Special(strWeaponType) is { } weapon ? DefaultWeaponDatas.BUJI_BUYAMMOGOLD[weapon] : 0;

    public static bool IsShort(string id) => GetWeaponNowAmmo(id) < GetWeaponMaxAmmo(id);

    public static void Fill(Weapon weapon) => SaveIntData(WD_AMMONOW[weapon], LoadIntData(WD_AMMOMAX[weapon]));

    /// <summary>Sells a refill, unless the weapon needs none. It fails only for want of gold.</summary>
    public static bool TryRefill(Weapon weapon, long price, Entity messageTemplate, AudioManagerClass sound)
    {
        if (!IsShort(weapon.Id))
        {
            UIShowInfo.Show(messageTemplate, "Plentiful ammunition！");
            return true;
        }
        if (!Money.TryPayGold(price, messageTemplate, sound))
            return false;
        Fill(weapon);
        if (AchievementDatas.m_cAchAmmoBuy.IsOpen)
        {
            AddFloatData(UserData.UD_AMMOBUYCOUNT, 1);
            AchievementDatas.m_cAchAmmoBuy.CheckLevelAddLV();
        }
        return true;
    }
}
