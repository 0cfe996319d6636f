/*
 * Builds the card of each weapon and connects it to the status panel and the loadout. Build runs
 * once per weapon, while the marks, badges, property row and star effect are made once per
 * instance, so the behaviours of all cards refer to the same ones. Selector fills a UIWeaponSelect
 * with the weapon, the card's own stars and those common parts, and UIWeaponLock gets that
 * selector too.
 */
using Parapet.Game.Armory;

namespace Parapet.Game.Scenes;

/// <summary>Makes the weapons' cards, and holds the marks and badges that are put on them.</summary>
sealed class WeaponCards(StatusPanel status, Entity loadout)
{
    public const float Width = 216;
    public const float Height = 150;

    /// <summary>
    /// A lock 46 wide, centred on 69, begins at x 46, clear of the name, which runs from -90 to 36.
    /// </summary>
    static readonly Vector2 LockPlace = new(69, -28);

    /// <summary>
    /// Both marks carry UIWeaponEQ and the same tag, and differ in name, skin and face alone.
    /// </summary>
    readonly Entity equip = Mark("Equip", Ui.GreenButton, Ui.Text("Caption", "Equip", 16));
    readonly Entity equipped = Mark("Equipped", Ui.DarkButton, Ui.Picture("icon-check", 32, 32));
    readonly Entity lockBadge = LockBadge();
    readonly Entity buyBadge = BuyBadge();
    readonly Entity row = PropertyRow.Build();
    readonly Entity starEffect = Effects.Sparkle(Palette.Amber, 0.5f);

    public Entity Build(Weapon weapon)
    {
        // Setup.Balance must be set before this, which ParapetGame.Launch does.
        var settings = Setup.Balance.Weapons[weapon];
        // Shown on the card and also given to the selector, which needs the very same entity.
        var stars = ArmoryWidgets.Stars(20).At(-31, -37);
        var select = Selector(weapon, stars);
        var selection = Ui.Selection(Width, Height).With(ArmoryWidgets.Pop(1.06f));
        return Ui.Picture(weapon.Name, UIWeaponSelect.Frame(0), Width, Height)
            .Touchable()
            .With(
                select,
                new UIWeaponLock
                {
                    nQUALITYLevel = settings.Unlock,
                    nBuyGold = settings.Price,
                    objLock = lockBadge,
                    objBuy = buyBadge,
                    cWeaponSelect = select,
                },
                new Toggle { Group = "Weapons", Mark = selection },
                selection,
                Ui.Glow("ui-glow", 130, Palette.Selection.WithAlpha(0.35f)).At(0, 14),
                Ui.Picture("Icon", weapon.Icon, 192, 62).At(0, 31),
                Ui.Text("Name", weapon.Name, 17, width: 126, align: Align.Left).At(-90, -14),
                stars
            );
    }

    static Entity Mark(string name, string skin, Entity face) =>
        Ui.Picture(name, skin, 60, 42)
            .Tagged(UIWeaponSelect.MarkTag)
            .Touchable(sound: null)
            .With(
                new UIWeaponEQ { objShowInfo = Messages.Popup(), aduioEqWeapon = Assets.Clip("ui-equip") },
                ArmoryWidgets.Pop(0.6f),
                face.At(0, 2)
            );

    /// <summary>
    /// Has the card's full size and the frame of quality 0, so it covers the card exactly when
    /// centred on it.
    /// </summary>
    static Entity LockBadge() =>
        Ui.Picture("Lock", UIWeaponSelect.Frame(0), Width, Height, Palette.Muted.WithAlpha(0.55f))
            .Tagged(UIWeaponLock.LockTag)
            .Touchable(sound: null)
            .With(
                new UIWeaponLockClick { objShowInfo = Messages.LongPopup() },
                Ui.Picture("icon-lock", 46, 46).At(LockPlace)
            );

    static Entity BuyBadge()
    {
        var badge = ArmoryWidgets.PriceButton("Buy", 104, 32, "ui-purchase").Tagged(UIWeaponLock.BuyTag);
        // The badge's own place on a card is BuyPlace, so subtracting it puts the notice at
        // LockPlace: BuyPlace + (LockPlace - BuyPlace) = (69, -28).
        return badge.With(
            new UIWeaponBuy { objShowGold = badge.Child("Price"), objShowInfo = Messages.Popup() },
            ArmoryWidgets.Pop(0.4f),
            Ui.Text("Notice", "For\nsale", 18, Palette.Amber).At(LockPlace - UIWeaponLock.BuyPlace)
        );
    }

    /// <summary>
    /// Everything but the weapon and the stars is the same for each card. Prices are passed as the
    /// "Price" children of the buttons, so that name must stay.
    /// </summary>
    UIWeaponSelect Selector(Weapon weapon, Entity stars) =>
        new()
        {
            weapon = weapon,
            objWeaponStarts = stars,
            objEq = equip,
            objEqed = equipped,
            objShowEQParent = loadout,
            objWeaponProperty = row,
            objUpStartEfx = starEffect,
            objShowGunType = status.Name,
            objShowGunIcon = status.Icon,
            objPanelStarts = status.Stars,
            objBuyStartGOld = status.StarButton.Child("Price"),
            objQualityLv = status.QualitySteps,
            objQualityName = status.QualityName,
            objHaveQualityPieces = status.PiecesHeld,
            objBuyQualityPieces = status.PiecesNeeded,
            objBuyQualityPrg = status.PiecesBar,
            objPieceFullEfx = status.PiecesGlow,
            objAmmoShow = status.Ammunition,
            objBuyAmmoGOld = status.RefillButton.Child("Price"),
            objShowPropertyParent = status.Properties,
        };
}
