/*
 * Drives a headless game through the back key, scene loads and battle starts, then reads the
 * results from the game's own statics: Time, Scene, RunDatas and SceneChangeGlobe. Each test
 * launches its own game, arranges the profile or those statics, advances by steps or waits, and
 * only then asserts. Profile values given to Launch are in place before the game starts, while
 * those set afterwards are first seen by whatever runs next.
 */
namespace Parapet.Tests;

public sealed class SceneFlowTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_pauses_behind_one_dialog_that_cancels_or_quits(bool inBattle)
    {
        using var game = HeadlessGame.Launch();
        if (inBattle)
            game.StartBattle();

        // The key stays down through the step and the whole wait, so the single dialog found below
        // also shows that holding it does not stack a second one.
        game.World.Input.SetBackKey(true);
        game.Step();
        var pausedAt = Time.Now;
        game.Wait(1).World.Input.SetBackKey(false);

        Assert.Equal(pausedAt, Time.Now);
        var dialog = Assert.Single(game.FindAll("Quit dialog"));
        // Whatever can still be reached must belong to the dialog's tree, so nothing behind it
        // reacts while time stands still.
        Assert.All(
            Scene.Entities.Where(entity => entity.IsActive && HeadlessGame.IsReachable(entity)),
            entity => Assert.Contains(entity, dialog.Tree())
        );

        game.Click("Quit dialog/Cancel").Step();
        Assert.False(game.Shows("Quit dialog"));
        Assert.True(Time.Now > pausedAt);
        Assert.False(game.World.QuitRequested);

        game.PressBack().Click("Quit dialog/Quit");
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void The_back_key_in_the_step_that_leaves_a_scene_does_not_stop_the_loading()
    {
        using var game = HeadlessGame.Launch();
        SceneChangeGlobe.loadSceneName = SceneChangeGlobe.Play;
        Scene.Load(SceneChangeGlobe.Loading);

        game.PressBack().Wait(0.5f);

        Assert.Equal(SceneChangeGlobe.Play, Scene.Name);
    }

    [Theory]
    [InlineData(-150, 1)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(499, 5)]
    [InlineData(5000, 6)]
    public void A_battle_takes_its_level_stage_and_bosses_from_the_profile(int level, int bosses)
    {
        // The cases fit level / 100 + 1 held between 1 and 6: 499 gives 5, while -150 is raised to
        // 1 and 5000 is cut to 6.
        using var game = HeadlessGame.Launch(profile => (profile.Level, profile.Stage) = (level, 3));
        (RunDatas.L_KILLENEMYNUM, RunDatas.B_GAMEOVER) = (9, true);

        Scene.Add(new Entity("Run state") { new RunDatas() });

        Assert.Equal((level, 3, bosses), (RunDatas.L_GAMELEVEL, RunDatas.N_STAGECHOOSE, RunDatas.L_MAXBOSSNUM));
        Assert.Equal((0, false), (RunDatas.L_KILLENEMYNUM, RunDatas.B_GAMEOVER));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 2)]
    [InlineData(19, 2)]
    [InlineData(20, 3)]
    [InlineData(39, 3)]
    [InlineData(40, 4)]
    [InlineData(64, 4)]
    [InlineData(65, 5)]
    [InlineData(99, 5)]
    [InlineData(100, 6)]
    public void Skills_unlock_with_the_game_level_and_only_once(int level, int unlocked)
    {
        string[] skills =
        [
            "SD_CANGKULEVEL",
            "SD_SHOULEILEVEL",
            "SD_SHANGUANGLEVEL",
            "SD_RANSHAOLEVEL",
            "SD_PAOJILEVEL",
            "SD_NUKLEVEL",
        ];
        // Skills unlock in the order of the array, so a count is enough: 2 expects 1, 1, 0, 0, 0,
        // 0.
        var expected = skills.Select((_, index) => index < unlocked ? 1 : 0);
        using var game = HeadlessGame.Launch(profile => profile.Level = level);
        Assert.Equal(expected, skills.Select(key => game.Profile[key]));

        // Launching has already unlocked the skills; a battle that granted them again would move a
        // 1.
        game.StartBattle();

        Assert.Equal(expected, skills.Select(key => game.Profile[key]));
    }

    [Fact]
    public void A_battle_unlocks_what_was_reached_without_a_visit_to_the_menus()
    {
        using var game = HeadlessGame.Launch(profile => profile["SD_CANGKULEVEL"] = 7);
        // Raised after the launch, so only the battle start can unlock the second skill; the 7
        // already held must survive it.
        game.Profile.Level = 5;

        game.StartBattle();

        Assert.Equal((7, 1), (game.Profile["SD_CANGKULEVEL"], game.Profile["SD_SHOULEILEVEL"]));
    }
}
