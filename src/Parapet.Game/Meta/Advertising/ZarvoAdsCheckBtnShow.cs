namespace Parapet.Game.Meta;

/// <summary>Decides whether its screen gets the reward button.</summary>
public sealed class ZarvoAdsCheckBtnShow : Behaviour
{
    /// <summary>The tag of the place where the button comes up.</summary>
    public const string ShowPoint = "zarvoadsshowpoint";

    const float CheckDelay = 0.1f;
    const int PercentWithoutAds = 20;

    public required Entity objPlayZarvoadsBtn;

    protected override void OnStart() => After(CheckDelay, CheckADS);

    static bool HasOffer() =>
        AdsSwitch.IsOn ? ADSManager._instance?.GetVideoReady() == true : Rng.Percent(PercentWithoutAds);

    void CheckADS()
    {
        if (RunDatas.B_CanShowADSBtn && HasOffer() && Tags.Find(ShowPoint) is { } point)
            objPlayZarvoadsBtn.SpawnUnder(point);
    }
}
