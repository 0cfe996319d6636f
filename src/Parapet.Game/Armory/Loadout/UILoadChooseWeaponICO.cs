/*
 * At start, looks up the id stored in the normal slot and shows that weapon's icon; an id that
 * matches no weapon leaves the sprite unchanged.
 */
namespace Parapet.Game.Armory;

/// <summary>Shows the icon of the equipped normal weapon.</summary>
public sealed class UILoadChooseWeaponICO : Behaviour
{
    public required Entity objShowWeaponICO;

    public void ShowChooseWeaponICO(string strInSpriteName) => objShowWeaponICO.SetSprite(strInSpriteName);

    protected override void OnStart()
    {
        if (Weapons.ById(Loadout.IdIn(Loadout.Normal)) is { } weapon)
            ShowChooseWeaponICO(weapon.Icon);
    }
}
