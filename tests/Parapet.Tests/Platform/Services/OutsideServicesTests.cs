/*
 * Exercises sign-in, score reports, screens and advertising in simulated time. Start builds the
 * services, turns their events into words in the shared list and initialises them. Run then steps
 * them at 60 steps a second and hands back the words heard, so an expected array gives both the
 * events and their order. Since Run insists on an empty list at its start, an event raised
 * directly by a call between two runs fails the test.
 */
namespace Parapet.Tests;

public sealed class OutsideServicesTests
{
    readonly List<string> heard = [];

    [Fact]
    public void Reports_count_only_while_signed_in_and_outlast_the_run()
    {
        using var data = ProfileFolder.InMemory().ServiceData;
        var services = Start(data, offline: false);
        var games = services.Games;
        void Report(long score, string unlock)
        {
            games.ReportScore("gold", score);
            games.ReportProgress("kills", 2);
            games.Unlock(unlock);
        }

        // Sign-in takes time: nothing is heard in these 24 steps, and it arrives within the next
        // 12.
        Assert.Empty(Run(services, 0.4f));
        Report(900, "early");
        Assert.Null(games.BestScore("gold"));
        Assert.Equal(["signed in"], Run(services, 0.2f));
        Report(70, "first");
        Report(50, "first");
        games.SignOut();
        Report(900, "late");

        // A second instance over the same data reads what the first one stored, without being
        // initialised or signed in. Two of the four reports counted: the best score is the higher
        // of 70 and 50, and progress adds up to 2 + 2 = 4.
        var later = new OutsideServices(data, offline: false).Games;
        Assert.Equal((70, 4), (later.BestScore("gold"), later.Progress("kills")));
        Assert.Equal(
            (false, true, false),
            (later.IsUnlocked("early"), later.IsUnlocked("first"), later.IsUnlocked("late"))
        );
    }

    [Theory]
    [InlineData(false, "signed in")]
    [InlineData(true, "sign-in failed")]
    public void Opening_a_screen_while_signed_out_signs_in_first_and_opens_it_once(bool offline, string outcome)
    {
        var services = Start(ProfileFolder.InMemory().ServiceData, offline);
        Assert.Equal([outcome], Run(services, 1));
        services.Games.SignOut();

        // Both requests are made before any step, so they share one sign-in and open one screen.
        // The screen opens even when that sign-in fails, and the callback comes after it.
        services.Games.ShowLeaderboards();
        services.Games.ShowLeaderboards();
        services.Games.SignIn(success => heard.Add($"callback {success}"));
        Assert.Equal([outcome, "Leaderboards", $"callback {!offline}"], Run(services, 1));
    }

    [Theory]
    [InlineData(true, "completed", Advertising.RewardedRestSeconds)]
    [InlineData(false, "skipped", 0)]
    public void A_rewarded_spot_ends_exactly_once_and_a_watched_one_is_replaced_only_after_a_rest(
        bool watched,
        string outcome,
        float rest
    )
    {
        var services = Start(ProfileFolder.InMemory().ServiceData, offline: false);
        var ads = services.Advertising;
        Run(services, 1);
        ads.AutoLoad = true;
        // Turning AutoLoad on does not make a spot ready at once; three steps later there is one.
        Assert.False(ads.IsRewardedReady);
        Run(services, 0.05f);

        ads.ShowRewarded();
        Assert.Equal(["rewarded"], Run(services, 1));
        // What loads while the spot is open must wait out the rest too.
        ads.LoadRewarded();
        Assert.Empty(Run(services, 0.05f));
        // A second show while the spot is open is ignored, as is the second close with the
        // opposite answer: the next run hears just one outcome.
        ads.ShowRewarded();
        ads.CloseRewarded(watched);
        ads.CloseRewarded(!watched);
        Assert.Equal(!watched, ads.IsRewardedReady);
        Assert.Equal([outcome], Run(services, 0.05f));
        if (rest > 0)
        {
            // Counting the three steps above, about 0.45 s of the rest remain after this run, so a
            // load asked for then must not make a spot ready. The last half second passes the end
            // of the rest.
            Run(services, rest - 0.5f);
            ads.LoadRewarded();
            Assert.False(ads.IsRewardedReady);
            Run(services, 0.5f);
        }
        Assert.True(ads.IsRewardedReady);
    }

    [Theory]
    [InlineData(false, false, new[] { "banner", "interstitial", "rewarded" })]
    [InlineData(true, false, new string[0])]
    [InlineData(false, true, new string[0])]
    public void Nothing_is_advertised_offline_or_once_removed(bool offline, bool removed, string[] drawn)
    {
        var services = Start(ProfileFolder.InMemory().ServiceData, offline);
        var ads = services.Advertising;
        ads.AutoLoad = true;
        Run(services, 1);
        if (removed)
            ads.RemoveAds();

        ads.ShowBanner();
        ads.ShowInterstitial();
        ads.ShowInterstitial();
        ads.ShowRewarded();
        Assert.Equal(drawn, Run(services, 1));
    }

    [Fact]
    public void An_idle_step_does_not_allocate()
    {
        var services = Start(ProfileFolder.InMemory().ServiceData, offline: false);
        services.Advertising.AutoLoad = true;
        // Sign-in and the first loads finish in this second, so the step measured below is an idle
        // one.
        Run(services, 1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        services.Step(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    OutsideServices Start(PreferenceStore data, bool offline)
    {
        var services = new OutsideServices(data, offline);
        services.Games.SignedIn += () => heard.Add("signed in");
        services.Games.SignInFailed += () => heard.Add("sign-in failed");
        services.Games.ScreenRequested += screen => heard.Add(screen.ToString());
        services.Advertising.BannerShown += () => heard.Add("banner");
        services.Advertising.InterstitialRequested += () => heard.Add("interstitial");
        services.Advertising.RewardedRequested += () => heard.Add("rewarded");
        services.Advertising.RewardedCompleted += () => heard.Add("completed");
        services.Advertising.RewardedSkipped += () => heard.Add("skipped");
        services.Initialise();
        return services;
    }

    /// <summary>What is heard while this much time passes; nothing may be heard at any other moment.</summary>
    string[] Run(OutsideServices services, float seconds)
    {
        Assert.Empty(heard);
        // Rounding keeps the count whole despite float error: 0.05 s is 3 steps, 0.4 s is 24.
        for (int step = 0; step < MathF.Round(seconds * 60); step++)
            services.Step(1 / 60f);

        string[] result = [.. heard];
        heard.Clear();
        return result;
    }
}
