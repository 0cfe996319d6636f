/*
 * Checks the ranks and medals screens, signing in and out, and the credit link. Scores and
 * achievements are reported through GooglePlayManager or a button, then read back from the labels,
 * in some tests after a restart. Opening one of the screens also signs the player in, so tests
 * leave time for that before they read. Launching with the Offline option covers the refusals.
 */
using Parapet.Game.Meta;

namespace Parapet.Tests;

public sealed class GamesServiceScreenTests
{
    [Fact]
    public void The_ranks_show_what_was_posted_and_keep_it_over_a_restart()
    {
        using var game = HeadlessGame.Launch(profile => profile.Level = 7).Wait(1);
        // Level and play time are posted below, but the gold total is merely stored, so its rank
        // stays without a score until Post is clicked. A time of 7500 seconds is 2 hours and 5
        // minutes.
        game.Profile.Store.SetLong("UD_ALLGOLD", 4200);
        game.Profile.Store.SetLong("UD_ALLGAMETIME", 7500);
        GooglePlayManager.AddStageLeaderboardScore();
        GooglePlayManager.AddTimeLeaderboardScore();

        game.Click("Ranks").Step();
        Assert.Equal(["Lv.7", "No score yet", "2 h 5 min"], Scores(game));
        Assert.Equal("4200", game.Click("Post").Text("GoldRank/Score"));

        game.Restart().Click("Ranks").Wait(1);
        Assert.Equal(["Lv.7", "4200", "2 h 5 min"], Scores(game));
    }

    [Fact]
    public void The_medals_show_the_first_game_and_each_achievement_that_was_reported()
    {
        using var game = HeadlessGame.Launch().Wait(1);
        GooglePlayManager.PostKillACH(3);

        game.Click("Ranks").Click("Other screen").Step();
        // The medal for the first game is still locked one step after the screen opens and is
        // unlocked while the player looks on, so this check has to come before the wait.
        Assert.True(game.Shows("FirstGameAch/Locked"));
        game.Wait(5);

        Assert.False(game.Shows("Ranks screen"));
        Assert.Equal(("Unlocked", "Progress 3"), (game.Text("FirstGameAch/State"), game.Text("KillAllAch/State")));
        Assert.Equal(11, game.FindAll("Cabinet/Locked").Count());
        Assert.Equal(1, game.Profile["UD_ACHFIRSTGAME"]);
        // The way back through the ranks has to leave the main screen free, with nothing lying
        // over the Start button.
        Assert.True(game.Click("Other screen").Click("Ranks screen/Close").CanClick("Start"));
    }

    [Fact]
    public void Signing_out_hides_the_scores_and_opening_a_screen_signs_in_again()
    {
        using var game = HeadlessGame.Launch().Wait(1);

        game.Click("Ranks").Click("Sign out");
        Assert.False(GooglePlayManager.bIsLogin);
        Assert.Empty(Scores(game));

        // Nobody clicks a sign-in button here. Opening the medals has to do it, and the cabinet
        // shows once that is done.
        game.Click("Close").Click("Medals").Wait(1);
        Assert.True(GooglePlayManager.bIsLogin);
        Assert.True(game.Shows("Cabinet"));
    }

    [Fact]
    public void Offline_nobody_is_signed_in_and_no_battle_starts()
    {
        using var game = HeadlessGame.Launch(options: new() { Offline = true });

        game.Click("Medals").Click("Sign in").Wait(6);
        Assert.Equal(["The games service cannot be reached."], game.Messages);
        Assert.Equal(0, game.Profile["UD_ACHFIRSTGAME"]);

        // Start has to end in a notice and leave the main scene loaded.
        game.Click("Close").Click("Start").Wait(1);
        Assert.True(game.Shows("No network"));
        Assert.Equal(SceneChangeGlobe.Main, Scene.Name);
    }

    [Fact]
    public void The_credit_opens_its_page_and_would_open_nothing_but_a_web_page()
    {
        using var game = HeadlessGame.Launch().Click("Credit");

        foreach (var address in (string[])["file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "libsdl.org", ""])
        {
            game.Find("Credit").Get<WuxoOpenURL>().strURL = address;
            game.Click("Credit");
        }

        // The one page comes from the click at the launch. The loop swaps the address before each
        // further click, and none of those may add to the list: not a file, a path, a script, a
        // name without a scheme or an empty text.
        Assert.Equal([new Uri("https://www.libsdl.org/")], game.OpenedPages);
    }

    /// <summary>
    /// The order is that of the boards: level, gold, time. Signed out, there are no labels to find
    /// and the result is empty.
    /// </summary>
    static IEnumerable<string> Scores(HeadlessGame game) =>
        game.FindAll("Boards/Score").Select(score => score.Get<Label>().Text);
}
