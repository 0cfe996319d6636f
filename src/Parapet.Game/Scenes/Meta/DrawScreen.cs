/*
 * Builds the lucky draw from three kinds of card: two gold, one double and two diamond, with the
 * odds of each kind below. Hand makes the cards, ties them to one another and wraps each in an
 * entity that slides it into place. "Deal again" opens the screen through Build again, so a new
 * deal is a new set of cards and no old state has to be cleared.
 */
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The lucky draw: five cards, of which one can be bought before they are dealt again.</summary>
static class DrawScreen
{
    const float CardStep = 226;
    const float CardsY = 62;
    const float DealInterval = 0.06f;

    public static Entity Build()
    {
        var settings = Setup.Balance.Rewards;
        var gold = new LuckyCard("Gold card", "card-gold", settings.GoldCard, CostsGold: true);
        var twofold = new LuckyCard("Double card", "card-double", settings.DoubleCard, IsDouble: true);
        var diamond = new LuckyCard("Diamond card", "card-diamond", settings.DiamondCard);
        // Each legend stands under its kind. The cards lie at x = -452, -226, 0, 226 and 452, so
        // the middle of the two gold ones is -339, which is -1.5 steps.
        return MenuScreen
            .Frame("Draw screen", "Lucky draw")
            .With(
                new GamblingDatas(),
                Ui.Picture("Table", "panel", 1200, 548).At(0, 8),
                Ui.Text("Hint", "Pick one card. Pieces raise a weapon's quality in the armory.", 22, width: 1000)
                    .At(0, 246),
                Legend(gold).At(-1.5f * CardStep, -174),
                Legend(twofold).At(0, -174),
                Legend(diamond).At(1.5f * CardStep, -174),
                Hand([gold, gold, twofold, diamond, diamond]),
                Ui.Button("Deal again", "Deal again", 280, 64, Ui.GreenButton, "ui-card").Opening(Build).At(0, -310)
            );
    }

    static Entity Hand(LuckyCard[] kinds)
    {
        // Cards and list need each other: a card is built with the list, and the list holds the
        // cards' colliders. So it is made empty, passed to each card, and filled once all of them
        // exist.
        var allCards = new UIDisableBtnBoxArry();
        Entity[] cards = [.. kinds.Select(kind => kind.Build(allCards))];
        allCards.boxs = [.. cards.Select(card => card.Get<BoxCollider>())];
        var hand = new Entity("Cards", new(0, CardsY)) { allCards };
        foreach (var (index, card) in cards.Index())
        {
            // Showing one card calls ShowNoGoldDiamond on the four others, but not on itself. This
            // needs the finished array, so it can't move into the building of a card.
            foreach (var other in cards.Where(other => other != card))
                card.Get<CardSides>().Revealed += other.Get<UIGambingNoGoldDiamondShow>().ShowNoGoldDiamond;
            // The cards start 0.06 seconds apart: the fifth waits 0.24 and, after a slide of 0.25,
            // rests at 0.49.
            hand.Add(Dealt(card, Ui.InRow(index, cards.Length, CardStep), index * DealInterval));
        }
        return hand;
    }

    /// <summary>
    /// The tween moves a wrapper and not the card, so the card keeps its own position at the origin
    /// of its place. The wrapper is created where the tween begins, 40 to the left and 50 up, so it
    /// already stands there during the delay.
    /// </summary>
    static Entity Dealt(Entity card, float x, float delay)
    {
        var from = new Vector2(x - 40, 50);
        return new Entity("Place", from)
        {
            new PositionTween
            {
                From = new(from, 0),
                To = new(x, 0, 0),
                Delay = delay,
                Seconds = 0.25f,
                Ease = Ease.Spring,
            },
            new FadeTween(0, 1) { Delay = delay, Seconds = 0.1f },
            card,
        };
    }

    static Entity Legend(LuckyCard kind)
    {
        const float width = 300;
        var odds = CardOdds.Of(kind.IsDouble);
        return Ui.Picture($"{kind.Name} odds", "panel-inset", width, 132)
            .With(
                Ui.Text("Kind", kind.Name, 20, Palette.Amber).At(0, 45),
                Row("coin", kind.Prizes.Gold, odds.Gold).At(0, 15),
                Row("icon-piece", kind.Prizes.Pieces, odds.Pieces).At(0, -14),
                Row("GemIco2", kind.Prizes.Diamonds, odds.Diamonds).At(0, -43)
            );

        // A double card shows its range before doubling, with a note. The chances depend on
        // IsDouble alone, so gold and diamond cards show the same ones.
        Entity Row(string icon, AmountRange range, int percent) =>
            new("Prize odds")
            {
                Ui.Picture(icon, 26, 26).At(-width / 2 + 34, 0),
                Ui.Text(
                        "Range",
                        $"{range.Least.Text()} to {range.Most.Text()}{(kind.IsDouble ? ", doubled" : "")}",
                        18,
                        align: Align.Left
                    )
                    .At(-width / 2 + 58, 0),
                Ui.Text("Chance", $"{percent.Text()}%", 18, Palette.Muted, align: Align.Right).At(width / 2 - 22, 0),
            };
    }
}
