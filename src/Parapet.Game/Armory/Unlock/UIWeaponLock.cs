/*
 * Decides whether a card shows a lock, a price or neither. LockWeapon compares the saved qualities
 * of other weapons with the required ones, at the start and again after a click on the quality
 * button, so it must cope with badges that already hang on the card. Putting up either badge makes
 * the card untouchable, and UIWeaponBuy reverses that after the sale.
 */
using static Parapet.Game.Core.AntiDataManager;

namespace Parapet.Game.Armory;

/// <summary>Puts a lock or a price on a weapon's card, which takes no clicks until the weapon is owned.</summary>
public sealed class UIWeaponLock : Behaviour
{
    public const string LockTag = "WeaponLockUI";
    public const string BuyTag = "WeaponBuyUI";

    public static readonly Vector2 BuyPlace = new(-51.46f, -66.3f);

    static readonly string[] QualityNames =
    [
        "White Quality",
        "Green Quality",
        "Blue Quality",
        "Purple Quality",
        "Orange Quality",
    ];

    /// <summary>The quality that other weapons must have before this one is for sale.</summary>
    public required IReadOnlyDictionary<Weapon, int> nQUALITYLevel;
    public required Entity objLock;
    public required Entity objBuy;
    public required int nBuyGold;
    public required UIWeaponSelect cWeaponSelect;

    string strWeaponName => cWeaponSelect.weapon.Id;

    /// <summary>
    /// Qualities count from 1, so 3 gives "Blue Quality"; 0 and numbers past 5 give an empty text.
    /// </summary>
    public static string GetQuality(int nQuality) => QualityNames.ElementAtOrDefault(nQuality - 1) ?? "";

    /// <summary>The weapon is owned.</summary>
    public bool ShowBuy() => LoadIntData(UserData.UD_HAVE[cWeaponSelect.weapon]) == 1;

    public void LockWeapon()
    {
        // One line for each requirement not yet met: a needed 3 against a saved 2 is listed,
        // against a saved 3 it is not. An empty text means that none is left.
        var unmet = string.Concat(
            Weapons
                .All.Where(nQUALITYLevel.ContainsKey)
                .Where(other => LoadIntData(WeaponDatasRecord.WD_QUALITY[other]) < nQUALITYLevel[other])
                .Select(other => $"{other.Name} {GetQuality(nQUALITYLevel[other])}\n")
        );
        if (unmet != "")
        {
            Lock("Remaining unlock condition\n\n" + unmet);
            return;
        }
        Badge(LockTag)?.Destroy();
        // An owned weapon gets no price, and a tag already hanging there is not doubled when the
        // check runs again.
        if (!ShowBuy() && Badge(BuyTag) == null)
            OfferForSale();
    }

    protected override void OnStart() => LockWeapon();

    void Lock(string conditions)
    {
        Entity.SetTouchable(false);
        if (Badge(LockTag) == null)
            objLock.SpawnUnder(Entity).Get<UIWeaponLockClick>().strInfo = conditions;
    }

    void OfferForSale()
    {
        Entity.SetTouchable(false);
        var offer = objBuy.SpawnUnder(Entity).At(BuyPlace).Get<UIWeaponBuy>();
        offer.strWeaponType = strWeaponName;
        offer.nBuyGOld = nBuyGold;
        offer.objWeaponSelect = Entity;
    }

    Entity? Badge(string tag) => Entity.Children.FirstOrDefault(child => child.Tag == tag);
}
