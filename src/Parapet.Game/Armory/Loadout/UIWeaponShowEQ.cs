/*
 * Draws the three slots from the ids stored in the loadout, at start and again whenever
 * LoadAllEQWeapon is called after a change.
 */
namespace Parapet.Game.Armory;

/// <summary>Shows the weapons of the loadout in its three slots.</summary>
public sealed class UIWeaponShowEQ : Behaviour
{
    public required Entity objNomalWeaponUI;
    public required Entity objSPWeaponUI1;
    public required Entity objSPWeaponUI2;

    public static void ShowEQWeapon(string strWeaponType, Entity objEq)
    {
        // An id without a weapon leaves the old picture in place, so UIWeaponUNEQ sets the empty
        // icon itself when it clears a slot.
        if (Weapons.ById(strWeaponType) is { } weapon)
            objEq.SetSprite(weapon.SmallIcon);
    }

    public void LoadAllEQWeapon()
    {
        ShowEQWeapon(Loadout.IdIn(Loadout.Normal), objNomalWeaponUI);
        ShowEQWeapon(Loadout.IdIn(Loadout.FirstSpecial), objSPWeaponUI1);
        ShowEQWeapon(Loadout.IdIn(Loadout.SecondSpecial), objSPWeaponUI2);
    }

    protected override void OnStart() => LoadAllEQWeapon();
}
