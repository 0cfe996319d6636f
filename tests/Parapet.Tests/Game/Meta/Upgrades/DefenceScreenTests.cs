/*
 * Checks the defence screen, where walls, traps, turrets and soldiers are raised level by level
 * for gold. A card is selected first, then the panel shows its present and next value with the
 * price, and Level up buys one step. The tests compare the panel with the stored level, the purse
 * and finally the values in a running battle. The selection is shared state in UIRunDatas, so it
 * has to be reset on each visit.
 */
using Parapet.Game.Battle;
using Parapet.Game.Meta;
using Parapet.Game.Scenes;
using static Parapet.Game.Core.DefenseDatas;

namespace Parapet.Tests;

public sealed class DefenceScreenTests
{
    /// <summary>
    /// The last two columns hold texts that depend on how the cap was reached. The wall reads
    /// "100(MAX)" right after its last step but "100" once it is selected again, and the turret's
    /// next value then reads "Max" instead of "MAX".
    /// </summary>
    [Theory]
    [InlineData("Wall", "WALL_LEVEL", 100, "100(MAX)", "MAX")]
    [InlineData("Power grid", "DIANWANG_LEVEL", 100, "100(MAX)", "MAX")]
    [InlineData("Slow zone", "LUZHANG_LEVEL", 3, "3", "MAX")]
    [InlineData("Spikes", "DICI_LEVEL", 3, "3", "MAX")]
    [InlineData("Turret", "PAOTA_LEVEL", 4, "4", "Max")]
    [InlineData("Turret power", "PAOTA_FIREPOWERLEVEL", 100, "100", "MAX")]
    [InlineData("Turret speed", "PAOTA_FIRESPEEDLEVEL", 20, "20", "MAX")]
    [InlineData("Soldier", "ZHANSHI_LEVEL", 2, "2", "MAX")]
    [InlineData("Soldier power", "ZHANSHI_FIREPOWERLEVEL", 100, "100", "MAX")]
    [InlineData("Soldier speed", "ZHANSHI_FIRESPEEDLEVEL", 20, "20", "MAX")]
    public void Each_defence_is_bought_to_its_cap_at_the_shown_price(
        string card,
        string key,
        int cap,
        string lastLevel,
        string nextWhenReselected
    )
    {
        using var game = Till.Launch().Click("Defence").Click($"Cards/{card}");
        for (var level = 0; level < cap; level++)
        {
            Assert.Equal(level.Text(), game.Text($"Cards/{card}/Level"));
            // The next value is noted before the purchase and has to become the present value
            // after it, with just the label in front exchanged.
            var promised = game.Text("Panel/Next");
            game.BuyAtTheShownPrice(key);
            Assert.Equal(promised.Replace("Next：", "Now："), game.Text("Panel/Now"));
        }
        Assert.Equal((lastLevel, "MAX"), (game.Text($"Cards/{card}/Level"), game.Text("Panel/Next")));
        game.AssertSoldOut(key);

        game.Click($"Cards/{card}");
        Assert.Equal((cap.Text(), nextWhenReselected), (game.Text($"Cards/{card}/Level"), game.Text("Panel/Next")));
        Assert.True(game.LevelUpLooksSpent());
        // The look of the button belongs to the selected card, so a card with levels left has to
        // bring it back. The wall is used for that, except when the wall itself is at its cap.
        Assert.False(game.Click(card == "Wall" ? "Cards/Turret" : "Cards/Wall").LevelUpLooksSpent());
    }

    [Fact]
    public void The_price_comes_from_the_step_and_one_gold_short_buys_nothing()
    {
        using var game = HeadlessGame.Launch(profile => profile["WALL_LEVEL"] = 2);
        WALL_BASEGOLD = 1;
        // At level 2 the charge is three steps, while the panel shows the base plus two. With the
        // base at 1 and a step of 100, say, the panel reads 201, but 299 gold is refused and 300
        // is taken whole.
        game.Profile.Gold = 3 * WALL_LVUPNEEDGOLD - 1;
        game.Click("Defence").Click("Level up");
        Assert.Equal(("Base", (1 + 2 * WALL_LVUPNEEDGOLD).Text()), (game.Text("Panel/Name"), game.Text("Cost")));
        Assert.Equal(["No Gold！"], game.Messages);
        Assert.Equal(2, game.Profile["WALL_LEVEL"]);
        Assert.DoesNotContain("ui-level-up", game.Sounds.Heard);

        game.Profile.Gold++;
        game.Click("Level up");
        Assert.Equal((3, "0"), (game.Profile["WALL_LEVEL"], game.Text("Counters/Gold")));
        Assert.True(game.Shows("Wall/Level/Sparkle"));
        Assert.Contains("ui-level-up", game.Sounds.Heard);
    }

    [Fact]
    public void A_defence_opens_at_its_level_and_the_wall_is_selected_on_every_visit()
    {
        using var game = HeadlessGame.Launch();
        var opensAt = Setup.Balance.Unlocks.DefenceLevels["Spikes"];
        game.Profile.Level = opensAt - 1;
        // The click goes to the lock of a defence that is one level short. It must give the reason
        // and leave the wall selected.
        game.Click("Defence").Click("Spikes/Lock");
        Assert.Equal([$"Unlock condition: stage LV{opensAt}"], game.Messages);
        Assert.Equal("Base", game.Text("Panel/Name"));
        Assert.False(game.Find("Spikes").Get<BoxCollider>().Enabled);

        game.Profile.Level = opensAt;
        game.Click("Back").Click("Defence").Click("Spikes");
        Assert.Equal("Sting(Now weapon 10% Fire Power)", game.Text("Panel/Name"));
        Assert.Equal("Spikes", Assert.Single(game.FindAll("Selection")).Parent!.Name);
        Assert.Single(game.FindAll("Panel/up-spikes"));
        Assert.False(game.Shows("Panel/up-wall"));

        game.Click("Back").Click("Defence");
        // The spikes were selected when the screen was left, so this shows that the selection
        // doesn't outlive the visit.
        Assert.Equal("WALL_DEF", UIRunDatas.STR_UI_DEFENSETYPESELECT);
    }

    [Fact]
    public void The_next_battle_has_the_values_that_the_panel_promised()
    {
        using var game = Till.Launch().Click("Defence");
        // Building the dictionary does the buying: each defence is selected, raised by one level
        // and noted by its title. All of this is finished before the battle starts.
        var promised = Defence.All.ToDictionary(
            item => item.Title,
            item => game.Click($"Cards/{item.Title}").Click("Level up").Text("Panel/Now")
        );
        game.Click("Back").StartBattle().Step(2);
        var wall = game.FindAll("Wall").SelectMany(entity => entity.FindBelow<WallBehit>()).Single();
        (string Card, float Value)[] battle =
        [
            ("Wall", wall.nWallHealtNow),
            ("Power grid", wall.nDianwangHealtNow),
            ("Turret power", RunDatas.F_TOWERPOWER),
            ("Turret speed", RunDatas.F_TOWERFIRESPEED),
            ("Soldier power", RunDatas.F_GUYONGBINGPOWER),
            ("Soldier speed", RunDatas.F_GUYONGBINGFIRESPEED),
        ];
        // The battle's figures are written the way the panel writes them, so rounding has to agree
        // too. The names in the list have to match the titles, as they are the keys of the
        // promised values.
        Assert.All(battle, found => Assert.Equal(promised[found.Card], "Now：" + found.Value.Text()));
    }
}
