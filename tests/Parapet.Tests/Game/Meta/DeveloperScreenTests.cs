/*
 * Checks the developer screen and the effects that can be tried from it. It is reached by
 * launching with the Developer option, and the first test shows that a normal launch offers none
 * of its buttons. The counter test compares store, log and expected value after real clicks, while
 * the effect tests watch a component's values over time.
 */
using static Parapet.Game.Core.UserData;

namespace Parapet.Tests;

public sealed class DeveloperScreenTests
{
    static readonly LaunchOptions Developer = new() { Developer = true };

    [Fact]
    public void A_player_meets_no_test_button()
    {
        using var game = HeadlessGame.Launch();
        Assert.False(game.Shows("Test buttons"));
        Assert.False(game.StartBattle().Shows("Hit wall"));
    }

    [Fact]
    public void Each_button_raises_its_counter_in_the_counters_own_type_and_logs_it()
    {
        using var game = HeadlessGame.Launch(options: Developer).Click("Test buttons");
        var store = game.Profile.Store;
        (string Button, Func<double> Read, int Expected)[] buttons =
        [
            ("Game level", () => store.GetInt(UD_GAMELEVEL), 3),
            ("Kills", () => store.GetInt(UD_ALLKILLCOUNT), 2106),
            ("Skill uses", () => store.GetFloat(UD_ALLSKILLCOUNT), 66),
            ("Pieces found", () => store.GetInt(UD_ALLPIECESCOUNT), 20),
            ("Gold spent", () => store.GetLong(UD_CONSUMPTIONGOLD), 22106),
            ("Diamonds spent", () => store.GetLong(UD_CONSUMPTIONDIAMOND), 110),
            ("Weapons bought", () => store.GetInt(UD_HAVEWEAPONNUM), 2),
            ("Quality steps", () => store.GetInt(UD_QUATILYUPCOUNT), 2),
            ("Refills", () => store.GetFloat(UD_AMMOBUYCOUNT), 106),
            ("Gifts claimed", () => store.GetFloat(UD_SIGNCOUNT), 2),
            ("Flawless wins", () => store.GetFloat(UD_NOMINUSWALLBLOOD), 2),
            ("Crossbow", () => store.GetInt("WD_BOW_HAVEQUALITYPIECES"), 20),
            ("Laser Gun", () => store.GetInt("WD_JIGUANG_HAVEQUALITYPIECES"), 20),
        ];
        var logged = "";
        // Just the last line is kept, so after two clicks it has to carry the value of the second
        // one.
        game.Logged += line => logged = line;
        foreach (var (button, read, expected) in buttons)
        {
            game.Click(button).Click(button);
            // The name stands on both sides so that a failure tells which button it was.
            Assert.Equal((button, expected, expected.Text()), (button, (int)read(), logged));
        }
        // Counters raised this far from the test screen must not bring up an achievement.
        Assert.False(game.Shows("Achievement"));
        Assert.Equal("1000", game.Click("Add diamonds").Text("Counters/Diamonds"));
    }

    [Fact]
    public void The_wall_flash_plays_in_a_battle_and_is_harmless_elsewhere()
    {
        using var game = HeadlessGame.Launch(options: Developer);
        // The first click on the wall button comes outside a battle, where it must do no harm. The
        // flash is looked up after the battle has begun and has to be at rest before the second
        // click.
        game.Click("Test buttons").Click("Hit wall").Click("Back").StartBattle().Wait(1);
        var flash = RunDatas.OBJ_UI_WALLHITFLASH!.Get<ColorTween>();
        Assert.False(flash.Enabled);
        game.Click("Hit wall");
        Assert.True(flash.Enabled);
    }

    [Fact]
    public void The_laser_swells_and_slides_and_the_target_circles()
    {
        using var game = HeadlessGame.Launch(options: Developer).Click("Test buttons");
        var (line, target) = (game.Find("Laser").Get<Line>(), game.Find("Target"));
        var start = target.Position;
        // The texture slides until its offset passes 2 and then jumps back to exactly 0, which is
        // why the second wait is short.
        game.WaitUntil(() => line.Material!.TextureOffset.X > 2);
        Assert.True(target.Position.X < start.X);
        game.WaitUntil(() => line.Material!.TextureOffset.X == 0, seconds: 1);
        // The width has to rise to nearly 0.05 and be back near 0.001 two seconds later, so a beam
        // that swells and stays wide fails.
        game.WaitUntil(() => line.EndWidth > 0.049f, seconds: 4).Wait(2);
        Assert.InRange(line.EndWidth, 0.00099f, 0.0015f);
    }
}
