/*
 * Describes a kind of lucky card by its back, prizes and price, and builds cards of that kind. A
 * built card holds its back, a hidden face, a price tag and two hidden shades, and passes them to
 * UIGambing, UIGambingNoGoldDiamondShow and CardSides, which act on them in play. A record is only
 * a description, so one can build several cards, each with entities of its own. The draw screen
 * then links the cards to each other.
 */
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>One kind of lucky card, and how a card of that kind is made.</summary>
/// <param name="Back">The sprite of its back.</param>
sealed record LuckyCard(string Name, string Back, CardPrizes Prizes, bool CostsGold = false, bool IsDouble = false)
{
    const float Width = 170;
    const float Height = 230;

    /// <summary>
    /// The price as text, in gold or diamonds by CostsGold. The price tag and the cover's reason
    /// both use it, so they agree.
    /// </summary>
    string Cost => (CostsGold ? UIGambing.GoldPrice : UIGambing.DiamondPrice).Text();

    /// <summary>
    /// The list is shared by all cards of a hand and may still be empty here; it is only stored.
    /// </summary>
    public Entity Build(UIDisableBtnBoxArry allCards)
    {
        var back = new Image(Back);
        var face = Face();
        var price = Price();
        var cover = Shade("Cover")
            .With(
                Ui.Picture("icon-lock", 60, 60).At(0, 6),
                Ui.Picture("pill", 176, 40).At(0, -Height / 2),
                Ui.Text("Reason", $"Needs {Cost} {(CostsGold ? "gold" : "diamonds")}", 16, Palette.Warning, 150)
                    .At(0, -Height / 2)
            );
        var passedOver = Shade("Passed over").With(new FadeTween(0, 1));
        // It is held in a variable because UIGambing needs this same collider as codBtn, and the
        // draw screen collects it for the shared list.
        var collider = new BoxCollider { Size = new(Width, Height) };
        // The parts of the face are found by name, even those inside a holder such as "Prize", so
        // a name changed in Face must change here too. Exactly one of bGetDiamond and bGetGold is
        // set, by CostsGold. The upper bounds come from the ranges' End, not from the Most that
        // the legend prints.
        return new Entity(Name)
        {
            back,
            collider,
            new Button(),
            Sounds.OnClick("ui-card"),
            new UIGambing
            {
                objEndShowItem = face.Child("Prize"),
                objHid = price,
                objNoShowSuipian = face.Child("Pieces"),
                objNum = face.Child("Amount"),
                objPrizeName = face.Child("Prize name"),
                objNoGoldDiamondHid = cover,
                codBtn = collider,
                boxsDisable = allCards,
                bGetDiamond = CostsGold,
                bGetGold = !CostsGold,
                nGoldMin = Prizes.Gold.Least,
                nGoldMax = Prizes.Gold.End,
                nDiamondMin = Prizes.Diamonds.Least,
                nDiamondMax = Prizes.Diamonds.End,
                nPiecesMin = Prizes.Pieces.Least,
                nPiecesMax = Prizes.Pieces.End,
                bIsDouble = IsDouble,
                objShowInfo = Messages.Popup(),
            },
            new UIGambingNoGoldDiamondShow
            {
                objNoGoldDiamond = passedOver,
                objNoEndShow = price,
                bShowNoGoldDiamond = true,
            },
            new CardSides(back, face),
            passedOver,
            cover,
            price,
            face,
        };
    }

    /// <summary>
    /// Uses the card's own back, tinted dark, so the shade has the same outline as the card. It
    /// starts inactive and shows only once something activates it.
    /// </summary>
    Entity Shade(string name) => new(name, active: false) { new Image(Back) { Color = Palette.Ink.WithAlpha(0.65f) } };

    /// <summary>
    /// The tag is centred on the card's lower edge, y = -115, so half of its 46 hangs below.
    /// </summary>
    Entity Price() =>
        Ui.Picture("Price", Ui.BlueButton, 124, 46)
            .At(0, -Height / 2)
            .With(
                Ui.Picture(CostsGold ? "coin" : "GemIco2", 32, 32).At(CostsGold ? -32 : -16, 2),
                Ui.Text("Cost", Cost, 26).At(18, 2)
            );

    // A prize of pieces moves the picture and the amount to places of its own; their holders fit those to this card.
    static Entity Face() =>
        new("Face", active: false)
        {
            Sounds.OnStart("ui-reward"),
            Effects.Rays(330, Palette.Amber.WithAlpha(0.75f)).With(new ScaleTween(0.4f, 1) { Ease = Ease.Out }),
            Ui.Picture("card-face"),
            Ui.Text("Prize name", size: 19, width: 128).At(0, 78),
            new Entity("Picture holder", new(0, 8)) { Ui.Picture("Prize", "", 96, 96) }.Scaled(1.1f),
            new Entity("Amount holder", new(22, 12))
            {
                Ui.Text("Amount", size: 24, color: Palette.Amber, width: 130).At(-22, -82),
            },
            Ui.Picture("Pieces", "icon-piece", 44, 44).At(42, -48),
            Effects.Sparkle(Palette.Amber, 2.4f),
        };
}
