namespace Parapet.Game.Meta;

/// <summary>
/// Lays over the game what advertising and the store ask for. It outlives scenes, so that no request goes unanswered.
/// </summary>
public sealed class ServiceOverlays : Behaviour
{
    public required Entity[] Banners;
    public required Entity[] Interstitials;
    public required Entity[] RewardedSpots;
    public required Entity RatingPrompt;
    public required Entity PurchaseSheet;

    Entity? banner;
    int advertsShown;

    protected override void OnStart()
    {
        Scene.Keep(Entity);
        var ads = Device.Services.Advertising;
        ads.BannerShown += () => banner = ShowNext(Banners);
        ads.BannerHidden += () => banner?.Destroy();
        ads.InterstitialRequested += () => ShowNext(Interstitials);
        ads.RewardedRequested += () => ShowNext(RewardedSpots);
        ads.RatingRequested += () => UIGetRoot.Show(RatingPrompt);
        Device.Services.Store.SheetRequested += sheet =>
            UIGetRoot.Show(PurchaseSheet).Get<PurchaseQuestion>().Ask(sheet);
    }

    Entity ShowNext(Entity[] adverts) => UIGetRoot.Show(adverts[advertsShown++ % adverts.Length]);
}
