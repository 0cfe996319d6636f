namespace Parapet.Game.Battle;

/// <summary>Shows the icon of a slot's weapon, or a lock if the slot is empty.</summary>
public sealed class LoadLockWeaponstate : Behaviour
{
    // Which slot it is.
    public bool bnomalWeapon;
    public bool bSpWeapon1;
    public bool bSpWeapon2;

    public required Entity objLock;
    public required Entity objShowWeaponICO;

    /// <summary>The id of the slot's weapon; empty if it has none.</summary>
    public string WeaponId =>
        bSpWeapon2 ? AntiDataManager.LoadStringData(UserData.UD_EQ_SPWEAPON2)
        : bSpWeapon1 ? AntiDataManager.LoadStringData(UserData.UD_EQ_SPWEAPON1)
        : bnomalWeapon ? AntiDataManager.LoadStringData(UserData.UD_EQ_NOMALWEAPON)
        : "";

    protected override void OnStart()
    {
        (WeaponId == "" ? objShowWeaponICO : objLock).Active = false;
        if (Weapons.ById(WeaponId) is { } weapon)
            objShowWeaponICO.SetSprite(weapon.Icon);
    }
}
