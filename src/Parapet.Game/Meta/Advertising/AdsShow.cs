namespace Parapet.Game.Meta;

/// <summary>At a scene's start: perhaps an interstitial, and the play time is brought up to date.</summary>
public sealed class AdsShow : Behaviour
{
    public const float InterstitialDelay = 0.2f;
    const int InterstitialPercent = 70;
    const float PlayTimeDelay = 0.15f;

    /// <summary>How much of this launch the profile's total already holds.</summary>
    static long countedSeconds;

    protected override void OnCreate() => RunDatas.B_CanShowADSBtn = true;

    protected override void OnStart()
    {
        if (RunDatas.B_StartNoShowADS)
            RunDatas.B_StartNoShowADS = false;
        else if (AdsSwitch.AllowsInterstitials)
            After(InterstitialDelay, ShowAds);
        After(PlayTimeDelay, PostTimeACH);
    }

    static void ShowAds()
    {
        if (Rng.Percent(InterstitialPercent) && ADSManager._instance is { } ads && ads.GetInterstitialReady())
            ads.ShowInterstitial();
    }

    static void PostTimeACH()
    {
        var seconds = (long)Time.Now;
        AntiDataManager.AddLongData(UserData.UD_ALLGAMETIME, seconds - countedSeconds);
        countedSeconds = seconds;
        GooglePlayManager.AddTimeLeaderboardScore();
    }
}
