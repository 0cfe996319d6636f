namespace Parapet.Platform;

/// <summary>Decides when an advertisement can be shown and how it ended. The game's scenes draw it.</summary>
public sealed class Advertising
{
    /// <summary>
    /// After a rewarded video has been watched to its end, the next one is ready only so much later, as a real network
    /// rations them. A skipped one is replaced at once.
    /// </summary>
    public const float RewardedRestSeconds = 240;

    readonly AnswerQueue answers;
    readonly Func<bool> isReachable;
    readonly AdSlot interstitial;
    readonly AdSlot rewarded;
    bool isRemoved;
    bool isRewardedOpen;

    internal Advertising(AnswerQueue answers, Func<bool> isReachable)
    {
        this.answers = answers;
        this.isReachable = isReachable;
        interstitial = new AdSlot(answers);
        rewarded = new AdSlot(answers);
    }

    public event Action? BannerShown;
    public event Action? BannerHidden;

    /// <summary>An interstitial is to be drawn. Closing it needs no answer.</summary>
    public event Action? InterstitialRequested;

    /// <summary>A rewarded spot is to be drawn. However it ends, answer with <see cref="CloseRewarded"/>.</summary>
    public event Action? RewardedRequested;

    public event Action? RewardedCompleted;
    public event Action? RewardedSkipped;
    public event Action? RatingRequested;

    /// <summary>While set, advertisements load by themselves, and again after one was shown.</summary>
    public bool AutoLoad
    {
        get;
        set
        {
            field = value;
            Refill();
        }
    }

    public bool IsBannerShown { get; private set; }
    public bool IsInterstitialReady => IsReady(interstitial);
    public bool IsRewardedReady => IsReady(rewarded);

    bool CanAdvertise => !isRemoved && isReachable();

    public void LoadInterstitial() => interstitial.Load();

    public void LoadRewarded() => rewarded.Load();

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady)
            return;

        interstitial.UseUp();
        answers.Post(() => InterstitialRequested?.Invoke());
        Refill();
    }

    public void ShowRewarded()
    {
        if (!IsRewardedReady)
            return;

        rewarded.UseUp();
        isRewardedOpen = true;
        answers.Post(() => RewardedRequested?.Invoke());
    }

    /// <summary>Ends the open rewarded spot as completed or as skipped. With none open it does nothing.</summary>
    public void CloseRewarded(bool watchedToEnd)
    {
        if (!isRewardedOpen)
            return;

        isRewardedOpen = false;
        if (watchedToEnd)
            rewarded.Rest(RewardedRestSeconds);
        answers.Post(() => (watchedToEnd ? RewardedCompleted : RewardedSkipped)?.Invoke());
        Refill();
    }

    public void ShowBanner() => SetBanner(CanAdvertise);

    public void HideBanner() => SetBanner(false);

    /// <summary>A local banner holds nothing to release, so destroying it is hiding it.</summary>
    public void DestroyBanner() => HideBanner();

    /// <summary>Shows no more advertisements in this run.</summary>
    public void RemoveAds()
    {
        isRemoved = true;
        HideBanner();
    }

    public void RequestRating()
    {
        if (isReachable())
            answers.Post(() => RatingRequested?.Invoke());
    }

    bool IsReady(AdSlot slot) => slot.IsLoaded && !isRewardedOpen && CanAdvertise;

    void Refill()
    {
        if (!AutoLoad)
            return;

        interstitial.Load();
        rewarded.Load();
    }

    void SetBanner(bool shown)
    {
        if (shown == IsBannerShown)
            return;

        IsBannerShown = shown;
        answers.Post(() => (shown ? BannerShown : BannerHidden)?.Invoke());
    }
}
