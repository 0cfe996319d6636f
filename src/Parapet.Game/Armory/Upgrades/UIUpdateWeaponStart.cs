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
        if (AntiDataManager.LoadIntData(key) >= Weapons.MostStars)
        {
            UIShowInfo.Show(objShowInfo, "Is the current quality of the highest star！");
            Selected.Card.LoadStatus(weapon.Id);
            return;
        }
        if (!Money.TryPayGold(fNeedGold, objShowInfo, Get<AudioManagerClass>()))
            return;
        Get<Shake>().TargetShake();
        AntiDataManager.AddIntData(key, 1);
        Selected.Card.LoadStatus(weapon.Id);
        Selected.Card.ShowStartUpEfx(weapon.Id);
    }
}
