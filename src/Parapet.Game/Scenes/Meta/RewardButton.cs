/*
 * Puts a button on the home screen that offers gold or diamonds for a video. Place returns only a
 * tagged holder and hands it Build as a deferred entity, so the button is made separately from the
 * holder. Build gives the button its payout ranges from the balance settings, together with the
 * two payout effects, deferred in the same way.
 */
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The home screen's offer of a reward for a video.</summary>
static class RewardButton
{
    /// <summary>Where the button comes up, when there is an offer.</summary>
    public static Entity Place() =>
        new("Reward place", tag: ZarvoAdsCheckBtnShow.ShowPoint)
        {
            new ZarvoAdsCheckBtnShow { objPlayZarvoadsBtn = Entity.Deferred(Build) },
        };

    static Entity Build()
    {
        var settings = Setup.Balance.Rewards;
        // Kept in a local because it is used twice: the reward script holds its image, and the
        // same entity swings as a child of the button.
        var icon = Ui.Picture("Icon", UIZarvoAdsShowAddGold.GoldIcon, 84, 84).At(0, 22);
        return Ui.Picture("Free reward", "weponQC5", 150, 156)
            .Touchable()
            .With(
                new ScaleTween(0.4f, 1) { Ease = Ease.Spring },
                new UIZarvoAdsShowAddGold
                {
                    objGetGoldEfx = Entity.Deferred(RewardEffects.Gold),
                    objGetDiamondEfx = Entity.Deferred(RewardEffects.Diamonds),
                    lGoldMin = settings.VideoGold.Least,
                    lGoldMax = settings.VideoGold.End,
                    lDiamondMin = settings.VideoDiamonds.Least,
                    lDiamondMax = settings.VideoDiamonds.End,
                    sprIcon = icon.Get<Image>(),
                },
                Effects.Rays(140, Palette.Amber.WithAlpha(0.6f)).At(0, 14),
                icon.With(new TurnTween(-6, 6).Swinging(0.7f, Ease.InOut)),
                Ui.Picture("icon-video", 38, 38).At(-34, -42),
                Ui.Text("Caption", "Free", 26).At(20, -44)
            );
    }
}
