/*
 * A click reads the price from the dialog, takes the gold, raises the selected property by one
 * level and redraws the dialog and the card. PropertyLevel reads its level from storage on each
 * access, so the redraw has to follow the raise.
 */
namespace Parapet.Game.Armory;

/// <summary>The upgrade dialog's button. It buys one level of the selected property, at the price shown.</summary>
public sealed class UIPropertyUpdate : Behaviour
{
    public required Entity objPropertyUpUI;
    public required Entity objShowInfo;
    public required Entity objPropertyUpEfx;

    /// <summary>The dialog on whose present value the effect is shown.</summary>
    public required Entity objShowEfxPoint;
    public required Entity objNeedGold;

    public void UpdateWeaponProperty()
    {
        if (!Money.TryReadPrice(objNeedGold, out var price))
            return;
        if (Selected.Property(Selected.PropertyId) is { } property)
        {
            // At the cap nothing is paid, but the displays are still refreshed; a failed payment
            // returns without refreshing them.
            if (property.IsCapped)
                UIShowInfo.Show(objShowInfo, Money.MaximumLevel);
            else if (!TryBuy(property, price))
                return;
        }
        var dialog = objPropertyUpUI.Get<UIShowPropertyUpUIData>();
        dialog.ShowUpUIProperty();
        Selected.Card.LoadNowUpProperty(false, dialog.objProperty, Selected.PropertyId);
        Selected.Card.LoadAmmo(Selected.WeaponId);
    }

    protected override void OnClick() => UpdateWeaponProperty();

    bool TryBuy(PropertyLevel property, long price)
    {
        // The level rises only after the payment succeeds, so a refusal leaves the property as it
        // was.
        if (!Money.TryPayGold(price, objShowInfo, Get<AudioManagerClass>()))
            return false;
        // Spawned under the dialog's present value, not under the dialog as a whole.
        objPropertyUpEfx.SpawnUnder(objShowEfxPoint.Get<UIShowPropertyUpUIData>().objNowLevelData);
        property.Raise();
        return true;
    }
}
