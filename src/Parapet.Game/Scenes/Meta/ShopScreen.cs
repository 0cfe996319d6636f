/*
 * Builds the shop: a row of diamond packs, a row of gold exchanges below it, and a button for
 * rating the game. Pack and Exchange run once for each entry of their lists, and the index sets a
 * card's place and name. The packs, their terms and the rate button look at the network while the
 * screen is being built, and this code does not update them afterwards. The exchanges do not
 * depend on it.
 */
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>Diamond packs, and gold for diamonds.</summary>
static class ShopScreen
{
    const float PanelWidth = 1200;
    /// <summary>
    /// From the middle of one pack to the next. Cards 216 wide leave gaps of 14, and five of them
    /// span 4 * 230 + 216 = 1136 of the panel's 1200.
    /// </summary>
    const float PackStep = 230;
    /// <summary>
    /// Cards 368 wide leave gaps of 16, so three exchanges also span 2 * 384 + 368 = 1136.
    /// </summary>
    const float ExchangeStep = 384;

    public static Entity Build() =>
        MenuScreen
            .Frame("Shop screen", "Shop")
            .With(
                new BannerHost(),
                Section("Packs", "Diamonds", PackTerms(), 330).With([.. DiamondPack.All.Select(Pack)]).At(0, 108),
                Section("Exchange", "Gold", "Paid for with diamonds.", 204)
                    .With([.. Setup.Balance.Rewards.Exchanges.Select(Exchange)])
                    .At(0, -165),
                RateButton().At(525, -312)
            );

    static bool IsOnline => CheckNetwork.IsNetworkReachability();

    static Entity RateButton()
    {
        // Without an ADSManager instance a click does nothing.
        var button = Ui.Button("Rate", "Rate", 150, 56).OnClick(() => ADSManager._instance?.ShowReview());
        button.Active = IsOnline;
        return button;
    }

    static string PackTerms() =>
        IsOnline
            ? "Nothing is charged. Each pack can be had once, and any of them ends the advertisements."
            : "The store is closed: the game was started offline.";

    static Entity Section(string name, string title, string terms, float height) =>
        Ui.Picture(name, "panel", PanelWidth, height)
            .With(
                Ui.Text("Heading", title, 26, align: Align.Left).At(-PanelWidth / 2 + 34, height / 2 - 40),
                Ui.Text("Terms", terms, 18, Palette.Muted, 920, Align.Right).At(PanelWidth / 2 - 34, height / 2 - 40)
            );

    static Entity Pack(DiamondPack pack, int index)
    {
        // Only the look depends on the network here. WuxoPay is attached to the card in both
        // cases.
        var offer = IsOnline
            ? Ui.Picture("Offer", Ui.GreenButton, 160, 48).With(Ui.Text("Caption", "Get", 22).At(0, 2))
            : Ui.Picture("Offer", "pill", 160, 40).With(Ui.Text("Caption", "Closed", 20, Palette.Muted));
        // Starts hidden in the same spot as the offer. OwnedPackMark receives both.
        var owned = new Entity("Owned", new(0, -82), active: false)
        {
            Ui.Picture("pill", 160, 40),
            Ui.Picture("icon-check", 30, 30).At(-46, 0),
            Ui.Text("Caption", "Owned", 20, Palette.Muted).At(16, 0),
        };
        // The index sets one of the five flags: the third pack, index 2, sets bDiamond3. A sixth
        // pack would set none, so a longer list needs more than a new entry. The rays grow
        // stronger along the row, from 0.1 for the first pack to 0.5 for the fifth.
        return Ui.Picture($"Pack {(index + 1).Text()}", "weponQC3", 216, 240)
            .Touchable()
            .With(
                new WuxoPay
                {
                    bDiamond1 = index == 0,
                    bDiamond2 = index == 1,
                    bDiamond3 = index == 2,
                    bDiamond4 = index == 3,
                    bDiamond5 = index == 4,
                },
                new OwnedPackMark(pack, offer, owned),
                Effects.Rays(170, Palette.Energy.WithAlpha(0.1f + 0.1f * index)).At(0, 34),
                Ui.Picture(pack.Sprite).At(0, 46),
                Ui.Text("Amount", pack.Diamonds.Text(), 32, Palette.Energy).At(0, -35),
                offer.At(0, -82),
                owned
            )
            .At(Ui.InRow(index, DiamondPack.All.Count, PackStep), -22);
    }

    /// <summary>
    /// Despite its name, lNeedGold takes the price in diamonds; lGold is the gold received. The
    /// pictures start at gift-gold-2 for index 0, so each further exchange needs the next sprite in
    /// that series.
    /// </summary>
    static Entity Exchange(GoldExchange exchange, int index) =>
        Ui.Picture($"Gold {(index + 1).Text()}", "panel-card", 368, 116)
            .Touchable(sound: null)
            .With(
                Sounds.Player("ui-purchase"),
                new UIBuyGold
                {
                    lGold = exchange.Gold,
                    lNeedGold = exchange.Diamonds,
                    objShowInfo = Messages.Popup(),
                },
                Ui.Glow("ui-glow", 116, Palette.Amber.WithAlpha(0.3f)).At(-122, 0),
                Ui.Picture($"gift-gold-{(index + 2).Text()}").At(-122, 2),
                Ui.Text("Amount", exchange.Gold.Text(), 32, Palette.Amber, 104).At(-18, 0),
                Ui.Picture("Price", Ui.BlueButton, 122, 54)
                    .With(
                        Ui.Picture("GemIco2", 32, 32).At(-32, 2),
                        Ui.Text("Cost", exchange.Diamonds.Text(), 24, width: 64).At(18, 2)
                    )
                    .At(104, 0)
            )
            .At(Ui.InRow(index, Setup.Balance.Rewards.Exchanges.Count, ExchangeStep), -21);
}
