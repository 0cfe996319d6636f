/*
 * Follows a battle through countdown, wave, victory or defeat, and pause, mostly on the empty
 * field that FieldStory provides. A wave runs while RunDatas.F_GAMERUNPRG falls from 1 to 0.
 * Victory then needs the last enemy gone and a delay of about two seconds, during which the wall
 * can still fall. Tests shorten the way with SkipWaveTo, Place and HitWall, and read the outcome
 * from the dialogs, the profile and RunDatas.
 */
using Parapet.Game.Meta;
using static Parapet.Tests.FieldStory;

namespace Parapet.Tests;

/// <summary>A battle from its countdown to either end, and the pause in between.</summary>
public sealed class CourseTests
{
    /// <summary>
    /// Levels 10 and 11, and 80 and 81, lie on either side of a change in the wave's length. The
    /// stage decides the scenery and the music.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 70, "city")]
    [InlineData(11, 2, 80, "factory")]
    [InlineData(80, 3, 160, "cemetery")]
    [InlineData(81, 4, 180, "jungle")]
    public void The_wave_begins_after_the_countdown_and_lasts_by_the_level(
        int level,
        int stage,
        float seconds,
        string name
    )
    {
        using var game = HeadlessGame.Launch(profile => (profile.Level, profile.Stage) = (level, stage));
        // After 2.5 seconds the countdown is still running, so the wave's progress is untouched at
        // 1 and no enemies are created.
        game.StartBattle().StopSpawning().Wait(2.5f);
        Assert.Equal((1, false), (RunDatas.F_GAMERUNPRG, RunDatas.B_CREATEENEMYS));
        Assert.Equal([$"music-{name}"], game.Sounds.Looping);
        Assert.Equal($"{name}-backdrop", game.Find("Stage/Backdrop").Get<SpriteRenderer>().Sprite!.Name);
        Assert.Equal($"{name}-ambience", game.Find("Ambience").Get<RigRenderer>().Rig.Name);
        Assert.Equal(Canvas.Width / Canvas.UnitsPerWorldUnit, game.Find("Mask").Get<Renderer>().Bounds.Size.X, 0.1f);

        game.WaitForCountdown();
        var start = Time.Now;
        // The limit is a second longer than expected, so that a slow wave fails on the measured
        // time below.
        game.WaitUntil(() => RunDatas.F_GAMERUNPRG == 0, seconds + 1);
        Assert.Equal(seconds, Time.Now - start, 0.25);
    }

    [Theory]
    [InlineData(30, 4, 0, 1)]
    [InlineData(31, 2, 1, 0)]
    public void Victory_waits_for_the_last_enemy_and_is_stored_once(
        int level,
        int diamonds,
        int wallHit,
        float flawless
    )
    {
        using var game = EmptyBattle(profile =>
        {
            (profile.Level, profile.Stage) = (level, 3);
            // Starts at 1, so that the 0 expected after the victory is visibly written by the
            // game.
            profile.Store.SetFloat(UserData.UD_ACHMANYRIVERSTOCORSS, 1);
        });
        // It stands still far from the wall, so it neither dies nor does damage while the test
        // waits.
        var straggler = game.Place("ghoul", 5, 0, standing: true);
        if (wallHit > 0)
            game.HitWall(wallHit);
        // The wave is over at once, but five seconds bring no victory while the ghoul lives.
        game.SkipWaveTo(0).Wait(5);
        Assert.False(game.Shows("Victory"));

        straggler.Health = 0;
        // The delay counts from the last death: nothing shows after 1.9 seconds, and by 2.2 the
        // result is stored.
        Assert.False(game.Wait(1.9f).Shows("Victory"));
        game.Wait(0.3f);
        Assert.Equal(0, game.Profile.Store.GetFloat(UserData.UD_ACHMANYRIVERSTOCORSS));
        Assert.Equal(flawless, game.Profile.Store.GetFloat(UserData.UD_NOMINUSWALLBLOOD));
        // Not even the wall's fall undoes it.
        game.HitWall(1e6f).Wait(5);

        Assert.Equal(
            [$"Stage {level}", "1", "2", diamonds.Text()],
            ((string[])["Level", "Kills/Amount", "Gold/Amount", "Diamonds/Amount"]).Select(path =>
                game.Text($"Victory/{path}")
            )
        );
        Assert.Equal((level + 1, diamonds), (game.Profile.Level, game.Profile.Diamonds));
        // Stage 3 is the third counter, and one victory is counted even after the later blow to
        // the wall.
        Assert.Equal([0, 0, 1, 0], UserData.StageVictories.Select(key => game.Profile[key]));
        Assert.False(game.Shows("HUD") || game.Shows("Defeat"));
        Assert.Empty(game.Sounds.Looping);

        // The next battle starts with the level that the victory has stored.
        game.Click("Continue").WaitForScene(SceneChangeGlobe.Loading).WaitForScene(SceneChangeGlobe.Play);
        Assert.Equal($"Cemetery - {level + 1}", game.Text("HUD/Stage"));
    }

    [Fact]
    public void A_victory_reports_the_new_level_to_the_leaderboard()
    {
        using var game = EmptyBattle(profile => profile.Level = 7);
        Device.Services.Games.SignIn();
        // The sign-in must be complete before the victory, so that the score can be reported.
        // Winning level 7 reports 8, the level reached.
        game.WaitUntil(() => GooglePlayManager.bIsLogin).WinNow();
        Assert.Equal(8, Device.Services.Games.BestScore(GooglePlayManager.LevelRank));
    }

    [Fact]
    public void A_new_player_who_aims_wins_the_first_level()
    {
        // Holds the pointer down for the whole battle. The loop then just moves it to the first
        // enemy, or to the default place if there is none.
        using var game = HeadlessGame.Launch().StartBattle().PressOn(default);
        // At most 400 turns of 0.3 seconds, or 120 seconds, so that a battle without an end fails
        // instead of hanging.
        for (var turn = 0; turn < 400 && !RunDatas.B_GAMEOVERUIISCREATE; turn++)
            game.PointAt(Battlefield.Enemies is [var first, ..] ? first.AimPoint : default).Wait(0.3f);

        Assert.True(game.Shows("Victory"));
        Assert.InRange(RunDatas.L_KILLENEMYNUM, 10, 100);
        // Each kill brings two gold, as the victory over a single ghoul does.
        Assert.Equal((2, 2 * RunDatas.L_KILLENEMYNUM), (game.Profile.Level, game.Profile.Gold));
    }

    [Fact]
    public void Left_alone_a_new_player_loses_and_nothing_is_won()
    {
        using var game = HeadlessGame.Launch().StartBattle();
        game.WaitUntil(() => RunDatas.B_GAMEOVER, 70);
        // The count must stay the same for eight seconds after the defeat: no enemy arrives and
        // none dies.
        var enemies = Battlefield.Enemies.Count;
        Assert.True(game.Wait(8).Shows("Defeat"));
        Assert.Equal(enemies, Battlefield.Enemies.Count);
        Assert.Equal((1, 0), (game.Profile.Level, game.Profile.Diamonds));
        Assert.Contains("sting-defeat", game.Sounds.Heard);
        game.Click("Menu").WaitForScene(SceneChangeGlobe.Main);
    }

    [Fact]
    public void A_wall_that_falls_while_victory_is_pending_is_a_defeat()
    {
        using var game = EmptyBattle();
        // One second is inside the delay before victory, so the wall's fall still decides the
        // battle. Once the victory is stored, it no longer does.
        game.SkipWaveTo(0).Wait(1).HitWall(1e6f).Wait(3);
        Assert.Equal((true, false, 1), (game.Shows("Defeat"), game.Shows("Victory"), game.Profile.Level));
    }

    [Fact]
    public void The_weapon_in_hand_stays_on_its_base_under_the_end_dialog_but_fires_no_more()
    {
        using var game = EmptyBattle(profile => profile.Equip(Weapon.Gattling, 1));
        game.Click("Slot 1").Wait(0.5f).HitWall(1e6f).Wait(3);
        Assert.True(game.Shows("Defeat"));
        Assert.False(game.Shows("Mount"));
        // The weapon is now drawn by its picture at rest, in place of the hidden mount.
        Assert.True(game.Shows("Gun/Weapon at rest/jiatelin(Clone)/Picture/gun-jiatelin"));
    }

    [Fact]
    public void The_pause_holds_under_the_back_key_dialog_until_it_is_resumed()
    {
        using var game = EmptyBattle();
        var brute = game.Place("brute", 5, 0);
        game.Click("Pause");
        // Game time and the brute's place are noted at the pause, to be compared while it holds
        // and after it ends.
        var (paused, place) = (Time.Now, brute.Position);

        // Cancelling the back key's dialog must return to the pause, not end it.
        game.Wait(1).PressBack().Click("Cancel").Wait(1);
        Assert.Equal(paused, Time.Now);
        Assert.False(game.CanClick("Pause"));

        game.Click("Resume").Wait(1);
        // Enemies walk towards smaller X, so a smaller value shows that the battle goes on.
        Assert.True(brute.Position.X < place.X);
        Assert.True(game.CanClick("Pause"));
    }
}
