namespace Parapet.Game.Armory;

/// <summary>The start button. While an equipped special weapon is short of ammunition it offers a refill instead.</summary>
public sealed class UIStartStageCheckWeaponAmmo : StageStarter
{
    public required Entity objUIWarRechrage;

    public static int GetWeaponNowAmmo(string strWeaponType) => Load(WeaponDatasRecord.WD_AMMONOW, strWeaponType);

    public static int GetWeaponMaxAmmo(string strWeaponType) => Load(WeaponDatasRecord.WD_AMMOMAX, strWeaponType);

    protected override bool MayStart()
    {
        if (!IsShort(UserData.UD_EQ_SPWEAPON1) && !IsShort(UserData.UD_EQ_SPWEAPON2))
            return true;
        Tags.DestroyAll(Tag.MainUI);
        UIGetRoot.Show(objUIWarRechrage);
        return false;
    }

    static bool IsShort(string slotKey)
    {
        var id = AntiDataManager.LoadStringData(slotKey);
        return GetWeaponNowAmmo(id) < GetWeaponMaxAmmo(id);
    }

    static int Load(WeaponTable<string> keys, string id) =>
        Weapons.ById(id) is { } weapon && weapon.IsSpecial ? AntiDataManager.LoadIntData(keys[weapon]) : 0;
}
