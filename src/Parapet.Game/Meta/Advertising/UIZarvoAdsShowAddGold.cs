/*
 * Runs a reward button that pays a random sum of gold or, less often, diamonds. A click either
 * pays at once through AdsOK, with advertising off, or starts a video, whose end comes back from
 * ADSManager to AdsOK or AdsSkip through _instance. Both of these destroy the button.
 */
namespace Parapet.Game.Meta;

/// <summary>The reward button: it pays once, for a video watched to its end, or at once with advertising off.</summary>
public sealed class UIZarvoAdsShowAddGold : Behaviour
{
    public const string GoldIcon = "goldico2";
    public const float EffectSeconds = 3;
    const string DiamondIcon = "GemIco3";
    const float IconSeconds = 0.7f;
    const int DiamondPercent = 10;

    public static UIZarvoAdsShowAddGold? _instance;

    public required Entity objGetGoldEfx;
    public required Entity objGetDiamondEfx;

    // The upper bounds are excluded.
    public int lGoldMin;
    public int lGoldMax;
    public int lDiamondMin;
    public int lDiamondMax;

    /// <summary>It has paid.</summary>
    public bool bGetGold;
    public required Image sprIcon;

    public void AdsOK()
    {
        // Stops a second completion from paying again.
        if (bGetGold)
            return;
        bGetGold = true;
        var effect = Rng.Percent(DiamondPercent) ? PayDiamonds() : PayGold();
        effect.Destroy(EffectSeconds);
        Entity.Destroy();
    }

    public void AdsSkip()
    {
        UIsObjs.Tell("Rewarded ad was skipped! No reward!!!");
        Entity.Destroy();
    }

    protected override void OnStart()
    {
        _instance = this;
        bGetGold = false;
        Every(IconSeconds, ReChangeIcon, firstAfter: IconSeconds);
    }

    protected override void OnClick()
    {
        // ZarvoAdsCheckBtnShow reads this flag, so no further button comes up until AdsShow sets
        // it again in a new scene.
        RunDatas.B_CanShowADSBtn = false;
        // Reads the stored switch afresh, so a purchase counts here at once, though ADSManager
        // still holds its older copy.
        if (!AdsSwitch.IsOn)
            AdsOK();
        else if (ADSManager._instance is { } ads && ads.GetVideoReady())
            ads.ShowRewardedVideo();
        // The tap counts even when no video was ready.
        AchievementDatas.m_cGuanggao.CheckAdsAchLevel();
    }

    void ReChangeIcon() => sprIcon.SpriteName = sprIcon.SpriteName == GoldIcon ? DiamondIcon : GoldIcon;

    Entity PayDiamonds()
    {
        var diamonds = Rng.Int(lDiamondMin, lDiamondMax);
        Money.EarnDiamonds(diamonds);
        var effect = UIGetRoot.Show(objGetDiamondEfx);
        effect.Get<UIZarvoDiamond>().SetZarvoGiveGoldnum(diamonds);
        return effect;
    }

    Entity PayGold()
    {
        // With bounds of 10 and 20 this gives 10 to 19.
        var gold = Rng.Int(lGoldMin, lGoldMax);
        Money.EarnGold(gold);
        var effect = UIGetRoot.Show(objGetGoldEfx);
        effect.Get<UIZarvoGold>().SetZarvoGiveGoldnum(gold);
        return effect;
    }
}
