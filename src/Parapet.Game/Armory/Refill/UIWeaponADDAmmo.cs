/*
 * Takes the price from the label that the card wrote, sells the refill through AmmoStock, and has
 * the selected card redraw its ammunition. An unreadable price, a missing selection or a failed
 * payment ends the click early.
 */
namespace Parapet.Game.Armory;

/// <summary>The armory's button that refills the selected weapon, at the price shown.</summary>
public sealed class UIWeaponADDAmmo : Behaviour
{
    public required Entity objShowInfo;
    public required Entity objNeedGold;

    protected override void OnClick()
    {
        if (!Money.TryReadPrice(objNeedGold, out var fNeedGold) || Selected.Weapon is not { } weapon)
            return;
        if (!weapon.IsSpecial)
            UIShowInfo.Show(objShowInfo, $"{weapon.Name} ammo is unlimited！");
        else if (!AmmoStock.TryRefill(weapon, fNeedGold, objShowInfo, Get<AudioManagerClass>()))
            return;
        Selected.Card.LoadAmmo(weapon.Id);
    }
}
