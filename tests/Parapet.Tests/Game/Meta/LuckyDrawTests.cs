/*
 * Checks the three cards of the lucky draw: when they can be bought, what they pay, how often each
 * prize comes, and whether repeated play could make money. The first tests click through the
 * screen as a player would, with waits for the deal and the turning of a card. The odds are
 * measured by calling a card's draw directly, and the last test plays nothing but computes from
 * the balance tables. Mean and Holdings reduce prizes and purse to figures that can be compared.
 */
using Parapet.Game.Meta;
using Parapet.Game.Scenes;

namespace Parapet.Tests;

public sealed class LuckyDrawTests
{
    /// <summary>
    /// The rows sit on the edge of the prices, 200 gold and 4 diamonds. One gold short covers the
    /// gold card alone, and one diamond short covers both of the others.
    /// </summary>
    [Theory]
    [InlineData(199, 4, false, true)]
    [InlineData(200, 3, true, false)]
    public void A_card_that_cannot_be_paid_for_is_covered(long gold, long diamonds, bool goldCard, bool others)
    {
        using var game = HeadlessGame.Launch(profile => (profile.Gold, profile.Diamonds) = (gold, diamonds));
        game.Click("Lucky draw").Wait(0.6f);
        foreach (
            var (card, open) in new[] { ("Gold card", goldCard), ("Diamond card", others), ("Double card", others) }
        )
            Assert.Equal(
                (open, open, !open),
                (game.CanClick(card), game.Shows($"{card}/Price"), game.Shows($"{card}/Cover"))
            );
    }

    [Theory]
    [InlineData("Gold card", "No Gold！")]
    [InlineData("Diamond card", "No Diamond！")]
    public void Money_that_has_gone_since_the_deal_buys_nothing(string card, string refusal)
    {
        // The purse holds exactly both prices at the deal, so all cards lie open. One coin of each
        // is taken afterwards, so the refusal has to come from a check at the click, and it must
        // leave the rest of the purse alone.
        using var game = HeadlessGame.Launch(profile => (profile.Gold, profile.Diamonds) = (200, 4));
        game.Click("Lucky draw").Wait(0.6f);
        (game.Profile.Gold, game.Profile.Diamonds) = (199, 3);
        game.Click(card).Wait(0.4f);
        Assert.Equal([refusal], game.Messages);
        Assert.Equal((199, 3), (game.Profile.Gold, game.Profile.Diamonds));
        Assert.False(game.Shows("Face"));
    }

    [Fact]
    public void One_card_turns_over_and_then_none_until_the_next_deal()
    {
        using var game = HeadlessGame.Launch(profile => (profile.Gold, profile.Diamonds) = (1000, 20));
        game.Click("Lucky draw").Click("Gold card");
        // The purchase has been made, but the face appears only as the card turns, so it is looked
        // for again 0.6 seconds later.
        Assert.False(game.Shows("Face"));
        game.Wait(0.6f);
        Assert.Single(game.FindAll("Face"));
        // CanClick is passed as the test for each name: not one of the three may still accept a
        // click, the unbought ones included.
        Assert.DoesNotContain(["Gold card", "Double card", "Diamond card"], game.CanClick);

        game.Click("Deal again").Wait(0.6f);
        Assert.False(game.Shows("Face"));
        Assert.All(["Gold card", "Double card", "Diamond card"], card => Assert.True(game.CanClick(card)));
    }

    [Theory]
    [InlineData("Gold card", 200, 0, 1)]
    [InlineData("Diamond card", 0, 4, 1)]
    [InlineData("Double card", 0, 4, 2)]
    public void A_card_pays_what_its_face_shows(string card, long gold, long diamonds, int times)
    {
        using var game = HeadlessGame.Launch().Click("Lucky draw");
        var rewards = Setup.Balance.Rewards;
        var prizes =
            gold > 0 ? rewards.GoldCard
            : times == 2 ? rewards.DoubleCard
            : rewards.DiamondCard;
        var profile = game.Profile;
        // Everything that a card can pay, known by its icon. The loop goes on until each has been
        // drawn once, and gives up after 400 draws, so a prize that can't come up fails the test
        // by name.
        var unseen = Weapons.All.Select(weapon => weapon.Icon).Append("goldico2").Append("GemIco2").ToHashSet();
        for (var draws = 0; unseen.Count > 0; draws++)
        {
            Assert.True(draws < 400, $"Never drawn: {string.Join(", ", unseen)}");
            // Just enough for the card, and too little spent for an achievement to pay anything back.
            (profile.Gold, profile.Diamonds) = (gold, diamonds);
            // The spending counters go back to zero before every draw, since they would otherwise
            // add up over the loop and reach an achievement.
            profile.Store.SetLong(UserData.UD_CONSUMPTIONGOLD, 0);
            profile.Store.SetLong(UserData.UD_CONSUMPTIONDIAMOND, 0);
            foreach (var weapon in Weapons.All)
                profile[WeaponDatasRecord.WD_HAVEQUALITYPIECES[weapon]] = 0;

            game.Click("Deal again").Click(card);
            // An amount above zero marks the card that was turned, and exactly one may have it.
            var drawn = Assert.Single(game.Find("Cards").FindBelow<UIGambing>(), each => each.nNum > 0);
            var icon = drawn.objEndShowItem.Get<Image>().SpriteName;
            var range = icon switch
            {
                "goldico2" => prizes.Gold,
                "GemIco2" => prizes.Diamonds,
                _ => prizes.Pieces,
            };
            Assert.InRange(drawn.nNum, range.Least, range.Most);
            // The double card shows the single amount with its factor: 15 reads "15 x 2" and adds
            // 30 to the holdings.
            Assert.Equal(drawn.nNum.Text() + (times == 2 ? " x 2" : ""), drawn.objNum.Get<Label>().Text);
            Assert.Equal(icon.StartsWith("icoWQ", StringComparison.Ordinal), drawn.objNoShowSuipian.Active);
            // The purse held exactly the price and the pieces were at zero, so after the draw just
            // the prize may be left. A price not taken, or a second prize, would show up as a
            // further or wrong entry.
            Assert.Equal([(icon, drawn.nNum * times)], Holdings(profile).Where(held => held.Amount != 0));
            Assert.Equal(
                (profile.Gold.Text(), profile.Diamonds.Text()),
                (game.Text("Counters/Gold"), game.Text("Counters/Diamonds"))
            );
            unseen.Remove(icon);
        }
    }

    [Theory]
    [InlineData("Gold card", 5, 55)]
    [InlineData("Double card", 10, 45)]
    public void The_prizes_come_at_their_odds(string name, int diamondPercent, int goldPercent)
    {
        const int Draws = 5000;
        using var game = HeadlessGame.Launch().Click("Lucky draw");
        var card = game.Find(name).Get<UIGambing>();
        List<string> icons = [];
        for (var draw = 0; draw < Draws; draw++)
        {
            // Goes straight to the draw, with no price, deal or animation, which makes 5000 draws
            // practical.
            card.ShowEndItemAndAddData();
            icons.Add(card.objEndShowItem.Get<Image>().SpriteName);
        }
        // Chance alone moves a share of 55 percent by about 0.7 points (one standard deviation)
        // over 5000 draws, and the smaller shares by less, so these tolerances seldom fail without
        // cause. What is left over falls to weapon pieces.
        Assert.Equal(diamondPercent, Percent("GemIco2"), tolerance: 2);
        Assert.Equal(goldPercent, Percent("goldico2"), tolerance: 2.5);

        double Percent(string icon) => 100.0 * icons.Count(drawn => drawn == icon) / Draws;
    }

    [Fact]
    public void No_round_of_cards_and_exchanges_makes_money()
    {
        using var game = HeadlessGame.Launch();
        var (rewards, achievements) = (Setup.Balance.Rewards, Setup.Balance.Achievements);
        // Achievements give gold back for gold and for diamonds spent. These are the returns for
        // one unit of each.
        var backPerGold = achievements.cAchGold.fAddGoldnum / achievements.cAchGold.fLevelUpGold;
        var backPerDiamond = achievements.cAchDiamond.fAddGoldnum / achievements.cAchDiamond.fLevelUpDiamond;

        // A diamond is worth the most gold that it can be turned into, if the diamonds that it wins go the same way.
        var worth = backPerDiamond + rewards.Exchanges.Max(exchange => (float)exchange.Gold / exchange.Diamonds);
        foreach (var (gold, diamonds) in new[] { Mean(rewards.DiamondCard, false), Mean(rewards.DoubleCard, true) })
        {
            // A card that wins back as many diamonds as it costs could be played for ever, and the
            // division below would have no meaning.
            Assert.True(diamonds < UIGambing.DiamondPrice, "A card breeds diamonds.");
            var won = gold + backPerDiamond * UIGambing.DiamondPrice;
            // Diamonds won are played again, so a card really costs its price less what it wins.
            // If it costs 4, wins 1 and brings 100 gold on average, a diamond is worth 100 / 3,
            // about 33.3 gold.
            worth = MathF.Max(worth, won / (UIGambing.DiamondPrice - diamonds));
        }

        // The gold card is the only way from gold back to money, so every round has to pass through it.
        var goldCard = Mean(rewards.GoldCard, false);
        // Adds up what one gold card brings on average: gold, diamonds at their best worth, and
        // the rebate on its own price. Weapon pieces are left out of the sum.
        var returned = goldCard.Gold + goldCard.Diamonds * worth + backPerGold * UIGambing.GoldPrice;
        Assert.True(returned < UIGambing.GoldPrice, $"A gold card returns {returned} gold.");
    }

    static (float Gold, float Diamonds) Mean(CardPrizes prizes, bool isDouble)
    {
        // The middle of the range, doubled for the double card, times the chance of that prize. A
        // range of 100 to 200 at 55 percent gives 82.5, or 165 when doubled.
        var odds = CardOdds.Of(isDouble);
        return (Share(prizes.Gold, odds.Gold), Share(prizes.Diamonds, odds.Diamonds));

        float Share(AmountRange range, int percent) =>
            (range.Least + range.Most) / 2f * (isDouble ? 2 : 1) * percent / 100;
    }

    /// <summary>
    /// Weapon icons stand for their pieces, so one list covers everything that a draw can change.
    /// Amounts of zero are included, and the caller filters them out.
    /// </summary>
    static IEnumerable<(string Icon, long Amount)> Holdings(Profile profile) =>
        [
            ("goldico2", profile.Gold),
            ("GemIco2", profile.Diamonds),
            .. Weapons.All.Select(weapon =>
                (weapon.Icon, (long)profile[WeaponDatasRecord.WD_HAVEQUALITYPIECES[weapon]])
            ),
        ];
}
