/*
 * Pays for one star, saves it, and has the selected card redraw its stars and the price of the
 * next. A weapon with six stars gets a message and the redraw, but no charge or effect.
 */
namespace Parapet.Game.Armory;

/// <summary>The button that buys the selected weapon's next star, at the price shown.</summary>
public sealed class UIUpdateWeaponStart : Behaviour
{
    public required Entity objShowInfo;
    public required Entity objNeedGold;

    protected override void OnClick()
    {
        if (!Money.TryReadPrice(objNeedGold, out var fNeedGold) || Selected.Weapon is not { } weapon)
            return;
        var key = WeaponDatasRecord.WD_STARTS[weapon];
        // Read before the purchase, so buying the sixth star still shows the effect although the
        // room is then gone.
        var hasRoom = AntiDataManager.LoadIntData(key) < Weapons.MostStars;
        if (!hasRoom)
            UIShowInfo.Show(objShowInfo, "Is the current quality of the highest star！");
        else if (!TryBuy(key, fNeedGold))
            return;
        Selected.Card.LoadStarts(weapon.Id);
        Selected.Card.LoadAmmo(weapon.Id);
        if (hasRoom)
            Selected.Card.ShowStartUpEfx(weapon.Id);
    }

    bool TryBuy(string starsKey, long price)
    {
        if (!Money.TryPayGold(price, objShowInfo, Get<AudioManagerClass>()))
            return false;
        Get<Shake>().TargetShake();
        AntiDataManager.AddIntData(starsKey, 1);
        return true;
    }
}
