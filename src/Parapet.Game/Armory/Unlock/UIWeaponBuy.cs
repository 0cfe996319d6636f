/*
 * Pays for a weapon, records it as owned and makes its card touchable again, after which the tag
 * removes itself. UIWeaponLock spawns the tag and fills in the weapon id, the price and the card,
 * which must be there before OnStart writes the price label.
 */
using Parapet.Game.Meta;
using static Parapet.Game.Core.AntiDataManager;

namespace Parapet.Game.Armory;

/// <summary>The price tag on a weapon's card. A click buys the weapon, full of ammunition.</summary>
public sealed class UIWeaponBuy : Behaviour
{
    public string strWeaponType = "";
    public int nBuyGOld;

    /// <summary>The card that it hangs on.</summary>
    public Entity objWeaponSelect = null!;
    public required Entity objShowGold;
    public required Entity objShowInfo;

    public void BuyWeapon()
    {
        // Payment comes last, so an unknown weapon or an unreadable price ends the purchase before
        // gold is taken.
        if (
            Weapons.ById(strWeaponType) is not { } weapon
            || !Money.TryReadPrice(objShowGold, out var price)
            || !Money.TryPayGold(price, objShowInfo, Get<AudioManagerClass>())
        )
            return;
        if (weapon.IsSpecial)
            AmmoStock.Fill(weapon);
        SaveIntData(UserData.UD_HAVE[weapon], 1);
        objWeaponSelect.SetTouchable(true);
        if (weapon.IsSpecial)
        {
            AddIntData(UserData.UD_HAVEWEAPONNUM, 1);
            AchievementDatas.m_cAchWeapon.CheckLevelAddLV();
        }
        Entity.Destroy();
    }

    protected override void OnStart() => objShowGold.SetText(nBuyGOld.Text());

    protected override void OnClick() => BuyWeapon();
}
