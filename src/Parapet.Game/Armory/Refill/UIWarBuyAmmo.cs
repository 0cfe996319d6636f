namespace Parapet.Game.Armory;

/// <summary>A button of the refill dialog, named after its weapon. It refills that weapon once, and goes.</summary>
public sealed class UIWarBuyAmmo : Behaviour
{
    public required Entity objShowInfo;
    public required Entity objUIPrg;
    public required Entity objNeedGold;

    protected override void OnClick()
    {
        if (!Money.TryReadPrice(objNeedGold, out var price))
            return;
        if (AmmoStock.Special(Entity.Name) is { } weapon)
        {
            if (!AmmoStock.TryRefill(weapon, price, objShowInfo, Get<AudioManagerClass>()))
                return;
            objUIPrg.SetBar(1);
        }
        Entity.Destroy();
    }
}
