using static Parapet.Game.Core.RunDatas;

namespace Parapet.Game.Battle;

/// <summary>The ammunition of the weapon in hand, and the clip and the reload of its slot.</summary>
public static class Ammunition
{
    /// <summary>While either special slot reloads, no weapon fires.</summary>
    public static bool IsReloading => B_SPWEAPON1RELOAD || B_SPWEAPON2RELOAD;

    /// <summary>The clip that the selected special slot was left with.</summary>
    internal static ref int RememberedClip =>
        ref N_NOWSPWEAPONINDEX == 1 ? ref N_SPWEAPON1REALODAMMO : ref N_SPWEAPON2REALODAMMO;

    /// <summary>None once the HUD has gone.</summary>
    internal static UIWeaponReloadAmmo? ClipDisplay => Tags.Find(BattleTag.ClipDisplay)?.Get<UIWeaponReloadAmmo>();

    /// <summary>Saves what a special weapon in hand has left, and has the label refreshed.</summary>
    public static void Store()
    {
        if (WEAPON_INHAND is not { IsSpecial: true } weapon)
            return;
        AntiDataManager.SaveIntData(WeaponDatasRecord.WD_AMMONOW[weapon], (int)F_WEAPONNOWAMMO);
        B_LOADAMMO = true;
    }

    /// <summary>Starts the selected special slot's reload, unless it has been started.</summary>
    internal static void StartReload()
    {
        ref var started = ref N_NOWSPWEAPONINDEX == 1 ? ref B_SPWEAPON1RELOAD : ref B_SPWEAPON2RELOAD;
        if (started || ClipDisplay is not { } display)
            return;
        started = true;
        display.Reload();
    }
}
