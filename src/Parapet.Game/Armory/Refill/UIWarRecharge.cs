using static Parapet.Game.Armory.AmmoStock;

namespace Parapet.Game.Armory;

/// <summary>The refill dialog before a battle: a row for each equipped weapon that is short of ammunition.</summary>
public sealed class UIWarRecharge : Behaviour
{
    const float RowStep = 71;

    // The row of the first special slot: the whole, its icon, bar, price and button.
    public required Entity objUISp1Weapon;
    public required Entity objUISp1ICO;
    public required Entity objUISp1Prg;
    public required Entity objUISp1Gold;
    public required Entity objUISp1BuyAmmoBtn;

    public required Entity objUISp2Weapon;
    public required Entity objUISp2ICO;
    public required Entity objUISp2Prg;
    public required Entity objUISp2Gold;
    public required Entity objUISp2BuyAmmoBtn;

    /// <summary>The buttons under the rows.</summary>
    public required Entity objUIBtn;

    /// <summary>The card behind it all, which is a row shorter when it shows one row.</summary>
    public Entity? objUICard;

    protected override void OnStart()
    {
        var (strSp1Name, strSp2Name) = (Loadout.IdIn(Loadout.FirstSpecial), Loadout.IdIn(Loadout.SecondSpecial));
        var (bIsSp1, bIsSp2) = (IsShort(strSp1Name), IsShort(strSp2Name));
        if (!bIsSp1 && !bIsSp2)
            return;
        if (bIsSp1)
            FillRow(strSp1Name, objUISp1ICO, objUISp1Prg, objUISp1Gold, objUISp1BuyAmmoBtn);
        if (bIsSp2)
            FillRow(strSp2Name, objUISp2ICO, objUISp2Prg, objUISp2Gold, objUISp2BuyAmmoBtn);
        objUISp1Weapon.Active = bIsSp1;
        objUISp2Weapon.Active = bIsSp2;

        var top = bIsSp1 && bIsSp2 ? RowStep : RowStep / 2;
        (bIsSp1 ? objUISp1Weapon : objUISp2Weapon).At(0, top);
        objUIBtn.At(0, -top);
        if (bIsSp1 != bIsSp2 && objUICard != null)
            Shorten(objUICard, RowStep);
    }

    /// <summary>Takes height off a card evenly, and brings down what stands in its upper half.</summary>
    static void Shorten(Entity card, float height)
    {
        var image = card.Get<Image>();
        image.Size = image.Size!.Value - new Vector2(0, height);
        foreach (var child in card.Children.Where(child => child.LocalPosition.Y > 0))
            child.LocalPosition -= new Vector3(0, height / 2, 0);
    }

    static void FillRow(string id, Entity icon, Entity bar, Entity price, Entity button)
    {
        icon.SetSprite(GetWeaponICOName(id));
        bar.SetBar((float)GetWeaponNowAmmo(id) / GetWeaponMaxAmmo(id));
        price.SetText(GetWeaponGold(id).Text());
        button.Name = id;
    }
}
