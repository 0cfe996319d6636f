/*
 * Plays the rewarded video, its button and the interstitial through a headless game, and checks
 * what they pay and when they may come again. Each test launches its own game, moves it on with
 * Wait, and reads the outcome from the screen and the profile. Reload brings the main scene up
 * afresh, which is where offers and interstitials appear, so CloseInterstitial follows it wherever
 * the next click has to reach the screen below. Payments are judged by AssertPaid, which needs a
 * purse that was empty before and a reward that is still on the screen.
 */
using Parapet.Game.Meta;
using Parapet.Game.Scenes;

namespace Parapet.Tests;

public sealed class AdvertisingTests
{
    const string Button = "Free reward";

    [Fact]
    public void A_video_counts_down_pays_once_at_its_end_and_the_next_offer_comes_minutes_later()
    {
        // By now the manager has set itself up twice.
        using var game = HeadlessGame.Launch().Wait(1.5f).Click(Button).Wait(0.1f);
        var seconds = game.Find("Rewarded spot").Get<RewardedSpot>().Seconds;
        Assert.InRange(seconds, 15, 30);
        // A tenth of a second has gone by, and the countdown rounds up: a video of 20 seconds has
        // 19.9 left and shows 20.
        Assert.Equal($"Reward in {MathF.Ceiling(seconds - 0.1f)}", game.Text("Rewarded spot/Countdown"));
        // With the 0.1 seconds before it, this wait stops 0.3 seconds short of the end, which
        // still shows as 1 and has paid nothing. The 0.6 seconds after it then run past the end.
        game.Wait(seconds - 0.4f);
        Assert.Equal("Reward in 1", game.Text("Rewarded spot/Countdown"));
        Assert.Equal(0, game.Profile.Gold + game.Profile.Diamonds);

        AssertPaid(game.Wait(0.6f));
        // Both sides have to be false. The three seconds pass only if the video is already gone,
        // and by then the reward has to be gone too.
        Assert.False(game.Shows("Rewarded spot") || game.Wait(3).Shows("Reward"));
        Assert.False(game.Click("Shop").Click("Back").Wait(0.3f).Shows(Button));
        Assert.False(game.Reload().CloseInterstitial().CanClick(Button));
        // The few seconds since the payment come on top of this wait, so it ends somewhat less
        // than 30 seconds before the rest is over, and the next wait of 30 crosses that limit.
        game.Wait(Advertising.RewardedRestSeconds - 30);
        Assert.False(game.Reload().CloseInterstitial().CanClick(Button));
        game.Wait(30);
        Assert.True(game.Reload().CloseInterstitial().CanClick(Button));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_that_is_skipped_or_lost_with_its_scene_pays_nothing_and_blocks_nothing(bool lost)
    {
        using var game = HeadlessGame.Launch().Wait(1.5f).Click(Button).Wait(4);
        if (!lost)
        {
            Assert.False(game.Click("Skip").Wait(2).Shows(Button));
            Assert.Equal(["Rewarded ad was skipped! No reward!!!"], game.Messages);
        }
        game.Reload().CloseInterstitial();
        Assert.Equal(0, game.Profile.Gold + game.Profile.Diamonds);
        // The limit of 31 seconds leaves room for the longest video, which is 30. A second video
        // that starts and pays shows that the broken one left nothing pending.
        game.Click(Button).WaitUntil(() => !game.Shows("Rewarded spot"), seconds: 31);
        AssertPaid(game.Wait(0.1f));
    }

    [Fact]
    public void The_button_shows_gold_and_diamonds_by_turns()
    {
        using var game = HeadlessGame.Launch();
        // Readings come about 0.35, 1.05 and 1.75 seconds after the button appears. Starting half
        // a step late keeps them away from the moments when the picture changes.
        var icon = game.WaitUntil(() => game.Shows(Button)).Wait(0.35f).Find($"{Button}/Icon").Get<Image>();
        foreach (var sprite in (string[])["goldico2", "GemIco3", "goldico2"])
        {
            Assert.Equal(sprite, icon.SpriteName);
            game.Wait(0.7f);
        }
    }

    [Fact]
    public void With_no_video_ready_a_tap_only_counts()
    {
        using var game = HeadlessGame.Launch().Wait(1.5f);
        // The button is already on the screen when the videos go, so the tap finds nothing to
        // play. It still raises the achievement count to 1 and pays nothing.
        Device.Services.Advertising.RemoveAds();
        game.Click(Button).Wait(0.5f);
        Assert.Equal((true, false), (game.CanClick(Button), game.Shows("Rewarded spot")));
        Assert.Equal((1, 0), (AchievementDatas.m_cGuanggao.nNowGuanggaoNum, game.Profile.Gold + game.Profile.Diamonds));
    }

    [Fact]
    public void After_a_purchase_no_advertisement_comes_and_the_button_now_and_then_pays_at_once()
    {
        using var game = HeadlessGame.Launch().Wait(1.5f).Click("Shop").Click("Pack 1").Click("Confirm").Wait(0.1f);
        // Taps count towards this achievement, and a level gained on the way would add its own
        // payment to the sums that AssertPaid compares.
        Setup.Balance.Achievements.Guanggao.LevelUpNeedNum = int.MaxValue;
        var (offers, diamondOffers) = (0, 0);
        for (var visit = 0; visit < 200; visit++)
        {
            Assert.False(game.Reload().Wait(0.3f).Shows("Interstitial"));
            if (!game.Shows(Button))
                continue;
            (game.Profile.Gold, game.Profile.Diamonds) = (0, 0);
            // The purse was emptied just before, so what it holds after the click is this one
            // payment. No video has to run first.
            AssertPaid(game.Click(Button));
            offers++;
            diamondOffers += Math.Sign(game.Profile.Diamonds);
        }
        // The offer is drawn by chance, so the bounds are wide: 22 to 60 of 200 visits is 11 to 30
        // percent. Diamonds have to turn up at least once, but in no more than a third of the
        // offers.
        Assert.InRange(offers, 22, 60);
        Assert.InRange(diamondOffers, 1, offers / 3);
    }

    [Fact]
    public void An_interstitial_comes_only_on_the_way_back_from_a_battle_and_not_every_time()
    {
        using var game = HeadlessGame.Launch();
        Assert.False(game.Wait(0.5f).Shows("Interstitial"));
        var shown = 0;
        for (var battle = 0; battle < 20; battle++)
        {
            Assert.False(game.StartBattle().Wait(0.3f).Shows("Interstitial"));
            shown += game.Reload().Wait(0.3f).FindAll("Interstitial").Count();
            game.CloseInterstitial();
        }
        // The upper bound of 19 in 20 battles is what proves that at least one return came without
        // an interstitial.
        Assert.InRange(shown, 9, 19);
    }

    [Fact]
    public void Play_time_is_counted_once_however_many_scenes_start()
    {
        using var game = HeadlessGame.Launch();
        foreach (var seconds in (int[])[30, 100])
        {
            // The stored total has to read 30 and then 100. Counting from the launch again at the
            // second reload would give 130, so that reload may add just the 70 seconds since the
            // first.
            game.WaitUntil(() => Time.Now >= seconds, seconds).Reload().Wait(0.3f);
            Assert.Equal(seconds, game.Profile.Store.GetLong(UserData.UD_ALLGAMETIME));
        }
        game.Restart().Wait(5).Reload().Wait(0.3f);
        Assert.Equal(105, game.Profile.Store.GetLong(UserData.UD_ALLGAMETIME));
    }

    static void AssertPaid(HeadlessGame game)
    {
        // A payment is in one currency, so the sum is the amount itself and the gold tells which
        // range applies. With 0 gold and 3 diamonds the diamond range is used, and the reward has
        // to read "+3".
        var (gold, diamonds) = (game.Profile.Gold, game.Profile.Diamonds);
        var range = gold > 0 ? Setup.Balance.Rewards.VideoGold : Setup.Balance.Rewards.VideoDiamonds;
        Assert.InRange(gold + diamonds, range.Least, range.Most);
        Assert.Equal($"+{gold + diamonds}", game.Text("Reward/Amount"));
        Assert.Equal((gold + diamonds).Text(), game.Text(gold > 0 ? "Counters/Gold" : "Counters/Diamonds"));
        Assert.False(game.Shows(Button));
    }
}
