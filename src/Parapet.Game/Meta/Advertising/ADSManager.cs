/*
 * Starts the device services and passes requests for banners, interstitials and rewarded videos on
 * to the advertising service. The first copy to start becomes _instance, is kept across scenes and
 * schedules DelaySetADS, which copies the stored advertising switch into B_IsRemoveADS. That flag
 * then gates the show and load calls. When a rewarded video ends, the service's event reaches a
 * handler here, which tells the current reward button to pay or to close.
 */
namespace Parapet.Game.Meta;

/// <summary>Starts the outside services, and runs the advertising. The first one outlives every scene.</summary>
public sealed class ADSManager : Behaviour
{
    const float FirstSetUpSeconds = 0.1f;
    const float SecondSetUpSeconds = 1;

    public static ADSManager? _instance;

    public interstitialState interState;
    public videoState vidoState;
    /// <summary>
    /// Records the last request, not whether a banner is really on screen.
    /// </summary>
    public bool bBannerState;

    /// <summary>Advertising was off at the last set-up. A purchase shows here only after the next launch.</summary>
    public bool B_IsRemoveADS;

    bool isListening;

    public enum interstitialState
    {
        loading,
        ok,
        failed,
        closed,
    }

    public enum videoState
    {
        loading,
        ok,
        failed,
        closed,
    }

    static Advertising Ads => Device.Services.Advertising;

    public void InitAll() => After(FirstSetUpSeconds, DelaySetADS);

    public bool GetInterstitialReady() => Ads.IsInterstitialReady;

    public bool GetVideoReady() => Ads.IsRewardedReady;

    public bool GetBannerState() => bBannerState;

    public void ShowInterstitial()
    {
        if (!B_IsRemoveADS && GetInterstitialReady())
            Ads.ShowInterstitial();
    }

    public void ShowRewardedVideo()
    {
        if (!B_IsRemoveADS && GetVideoReady())
            Ads.ShowRewarded();
    }

    public void LoadInterstitial()
    {
        if (!B_IsRemoveADS)
            Ads.LoadInterstitial();
    }

    /// <summary>
    /// Asks for nothing while a video is already waiting, unlike LoadInterstitial, which asks each
    /// time.
    /// </summary>
    public void LoadRewardedVideo()
    {
        if (!B_IsRemoveADS && !GetVideoReady())
            Ads.LoadRewarded();
    }

    public void ShowBanner()
    {
        if (B_IsRemoveADS)
            return;
        bBannerState = true;
        Ads.ShowBanner();
    }

    /// <summary>
    /// Works with advertising off too, so a banner shown before a purchase can still be taken down.
    /// </summary>
    public void HidBanner()
    {
        bBannerState = false;
        Ads.HideBanner();
    }

    public void ShowReview() => Ads.RequestRating();

    public void SetInstertitialLoadingState() => interState = interstitialState.loading;

    public void SetInstertitialOk() => interState = interstitialState.ok;

    public void SetInstertitialFailed() => interState = interstitialState.failed;

    public void SetInstertitialClosed() => interState = interstitialState.closed;

    public void SetRewardedVideoLoadingState() => vidoState = videoState.loading;

    public void SetRewardedVideoOk() => vidoState = videoState.ok;

    public void SetRewardedVideoFailed() => vidoState = videoState.failed;

    public void SetRewardedVideoClosed() => vidoState = videoState.closed;

    public void RewardedAdCompletedHandler()
    {
        UIZarvoAdsShowAddGold._instance?.AdsOK();
        Log.Info("Rewarded ad has completed. The user should be rewarded now.");
    }

    public void RewardedAdSkippedHandler()
    {
        UIZarvoAdsShowAddGold._instance?.AdsSkip();
        Log.Info("Rewarded ad was skipped. The user should NOT be rewarded.");
    }

    protected override void OnCreate() => Device.Services.Initialise();

    protected override void OnStart()
    {
        // A later copy stops here, so it schedules no set-up and never listens for rewards.
        if (_instance.Exists())
            return;
        bBannerState = false;
        _instance = this;
        Scene.Keep(Entity);
        InitAll();
        // DelaySetADS thus runs twice, about 0.1 and 1 second after the start, and has to bear
        // repeating.
        After(SecondSetUpSeconds, DelaySetADS);
    }

    protected override void OnDestroy()
    {
        if (B_IsRemoveADS)
            return;
        Ads.DestroyBanner();
        Ads.RewardedCompleted -= RewardedAdCompletedHandler;
        Ads.RewardedSkipped -= RewardedAdSkippedHandler;
    }

    void DelaySetADS()
    {
        B_IsRemoveADS = !AdsSwitch.IsOn;
        Ads.AutoLoad = !B_IsRemoveADS;
        if (B_IsRemoveADS)
        {
            Ads.RemoveAds();
        }
        else if (!isListening)
        {
            isListening = true;
            Ads.RewardedCompleted += RewardedAdCompletedHandler;
            Ads.RewardedSkipped += RewardedAdSkippedHandler;
        }
    }
}
