/*
 * Plays the support screen through a headless game: clicks cards, reads the panel texts, and
 * compares them with the profile, the static SupportDatas figures and the RunDatas of a battle.
 * The purchase tests start from Till.Launch, whose player has ample gold and gets no rebates, so
 * the drop in gold is exactly the price paid. Tests about the shipped figures or locked skills
 * launch HeadlessGame directly.
 */
using Parapet.Game.Meta;
using static Parapet.Game.Core.SupportDatas;

namespace Parapet.Tests;

public sealed class SupportScreenTests
{
    [Theory]
    [InlineData("Warehouse", "SD_CANGKULEVEL", 100, "Lv.100(MAX)")]
    [InlineData("Grenades", "SD_SHOULEILEVEL", 90, "Lv.90MAX")]
    [InlineData("Flashbomb", "SD_SHANGUANGLEVEL", 80, "Lv.80(MAX)")]
    [InlineData("Combustion bomb", "SD_RANSHAOLEVEL", 70, "Lv.70(MAX)")]
    [InlineData("Bombardment", "SD_PAOJILEVEL", 60, "Lv.60(MAX)")]
    [InlineData("Nuclear bomb", "SD_NUKLEVEL", 50, "Lv.50(MAX)")]
    public void Each_skill_is_bought_to_its_cap_at_the_shown_price(string card, string key, int cap, string lastLevel)
    {
        using var game = Till.Launch().Click("Support").Click(card);
        // A fresh profile starts at level 1, so a cap of 50 takes 49 purchases, and the level text
        // is checked before each.
        for (var level = 1; level < cap; level++)
        {
            Assert.Equal($"Lv.{level}", game.Text("Panel/Level"));
            // Four decimals in a row would betray float noise, such as 13.900001 for 13.9.
            Assert.DoesNotMatch(@"\.\d{4}", game.Text("Figures"));
            game.BuyAtTheShownPrice(key);
        }
        Assert.Equal(lastLevel, game.Text("Panel/Level"));
        Assert.EndsWith("\nMaximum Level", game.Text("Figures"));
        game.AssertSoldOut(key);
    }

    [Fact]
    public void The_panel_lists_the_figures_of_this_level_and_the_next()
    {
        using var game = Till.Launch();
        (CANGKU_BASECAPACITY, CANGKU_LVUPADDCAPACITY) = (100, 5);
        (RANSHAO_POWER, RANSHAO_LVUPADDPOWER, RANSHAO_RANGE, RANSHAO_LVUPADDRANGE) = (50, 12, 3, 1);
        (RANSHAO_FIRETIME, RANSHAO_LVUPADDFIRETIME, RANSHAO_RELOADTIME, RANSHAO_LVUPADDRELOADTIME) = (
            4,
            0.5f,
            14,
            0.1f
        );
        // The figures are base plus level times step: at level 1 the capacity is 100 + 5 = 105,
        // then 100 + 2 * 5 = 110. Recovery time goes down instead: 14 - 0.1 = 13.9, then 13.8.
        Assert.Equal("Current capacity:105\nNext:110", game.Click("Support").Text("Figures"));
        Assert.Equal(
            "Now power:62\nNow range:4\nNow burning time:4.5\nNow recovery time:13.9\n\n"
                + "Next power:74\nNext Range:5\nNext burning time:5\nNext recovery time:13.8",
            game.Click("Combustion bomb").Text("Figures")
        );
        Assert.Equal((2 * RANSHAO_LVUPNEEDGOLD).Text(), game.Text("Cost"));
        game.Click("Level up");
        Assert.Equal(game.Find("Combustion bomb").Position, game.Find("Sparkle").Position);
    }

    [Fact]
    public void The_next_battle_has_the_figures_that_the_panel_promised()
    {
        using var game = Till.Launch().Click("Support");
        // ToDictionary runs at once, so each skill is bought up one level and its lines are read
        // before the screen is left.
        var promised = SupportSkill.All.ToDictionary(
            item => item.Name,
            item => game.Click(item.Name).Click("Level up").Text("Figures").Split('\n')
        );
        game.Click("Back").StartBattle().Step(2);
        (string Card, string Label, float Value)[] battle =
        [
            ("Warehouse", "Current capacity:", RunDatas.F_CANGKUMAX),
            ("Grenades", "Now power:", RunDatas.F_SHOULEIPOWER),
            ("Grenades", "Now recovery time:", RunDatas.F_SHOULEIRELOADTIME),
            ("Flashbomb", "Now vertigo time:", RunDatas.F_SHANGUANGSTOPTIME),
            ("Combustion bomb", "Now burning time:", RunDatas.F_RANSHAOTIME),
            ("Bombardment", "Now power:", RunDatas.F_PAOJIPOWER),
            ("Nuclear bomb", "Now recovery time:", RunDatas.F_HEDANRELOADTIME),
        ];
        // Contains compares whole lines here, so label and rounded value must match one promised
        // line exactly.
        Assert.All(
            battle,
            found => Assert.Contains(found.Label + MathF.Round(found.Value, 3).Text(), promised[found.Card])
        );
    }

    [Fact]
    public void No_level_promises_a_range_or_a_duration_that_the_battle_ignores()
    {
        using var game = HeadlessGame.Launch();
        // A step of zero keeps the figure the same at every level.
        Assert.Equal((0, 0, 0), (SHOULEI_LVUPADDRANGE, SHANGUANG_LVUPADDRANGE, RANSHAO_LVUPADDRANGE));
        Assert.Equal((5, 0), (PAOJI_FIRETIME, PAOJI_LVUPADDFIRETIME));
    }

    [Fact]
    public void Nothing_can_be_bought_before_the_warehouse_opens()
    {
        // Level 4 is one short of the warehouse's, and the gold is ample, so only the level can
        // bar the purchase.
        using var game = HeadlessGame.Launch(profile => (profile.Level, profile.Gold) = (4, 100_000));
        game.Click("Support").Click("Flashbomb/Lock");
        Assert.Equal(["Unlock condition: stage LV20"], game.Messages);
        Assert.Equal("Warehouse", game.Text("Panel/Name"));
        Assert.Equal("BtnLvUp0", game.Find("Level up").Get<Image>().SpriteName);
        Assert.False(game.CanClick("Level up"));

        game.Profile.Level = 5;
        game.Restart().Click("Support").BuyAtTheShownPrice("SD_CANGKULEVEL");
        // At level 5 with the warehouse bought, the grenades open too, but the flashbomb still
        // waits for level 20.
        Assert.Equal((true, false), (game.CanClick("Grenades"), game.CanClick("Flashbomb")));
    }
}
