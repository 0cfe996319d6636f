/*
 * Builds the scenes that play when gold or diamonds are paid out in the menus. Gold, Diamonds and
 * Purchase each take the shared scene from Payout, then add a sound and a script that holds the
 * Amount text. In Payout the prize springs up, stays until FlightDelay, then shrinks and flies to
 * a spot under the counter while the dimming lifts.
 */
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The effects of being paid in the menus.</summary>
static class RewardEffects
{
    /// <summary>
    /// Seconds until the prize begins to shrink. The dimming, the shadow and the rays start to fade
    /// at the same moment, so all of them read this constant.
    /// </summary>
    const float FlightDelay = 1.3f;
    const float ShrinkSeconds = 0.3f;

    static readonly Vector2 Stage = new(0, -90);

    public static Entity Gold()
    {
        var effect = Payout("gift-gold-3", diamonds: false, UIZarvoAdsShowAddGold.EffectSeconds);
        return effect.With(new UIZarvoGold { objGoldNum = effect.Child("Amount") }, Sounds.OnStart("ui-reward"));
    }

    public static Entity Diamonds()
    {
        var effect = Payout("pack-2", diamonds: true, UIZarvoAdsShowAddGold.EffectSeconds);
        return effect.With(new UIZarvoDiamond { objDiamondNum = effect.Child("Amount") }, Sounds.OnStart("ui-reward"));
    }

    public static Entity Purchase()
    {
        var effect = Payout("pack-2", diamonds: true, MyIAPManager.EffectSeconds);
        return effect.With(new UIZarvoGold { objGoldNum = effect.Child("Amount") }, Sounds.OnStart("ui-purchase"));
    }

    /// <summary>Coins or diamonds that leap up and fall. It removes itself.</summary>
    public static Entity Fountain(bool diamonds) =>
        new("Fountain")
        {
            new Panel(Layers.Effect),
            new ParticleClear(),
            new Entity("Money")
            {
                new ParticleEmitter(diamonds ? "GemIco2" : "coin")
                {
                    // At speed 9 against gravity 16, a coin thrown straight up is back at its
                    // starting height after 2 * 9 / 16 = 1.125 seconds. Its lifetime of 1.3 is
                    // just long enough to show the fall.
                    Burst = 20,
                    StartLifetime = 1.3f,
                    StartSize = 0.6f,
                    Speed = 9,
                    Direction = 90,
                    Spread = 90,
                    Gravity = 16,
                    Spin = 260,
                },
            },
            Effects.Sparkle(ColorOf(diamonds), 1.5f),
        };

    public static Color ColorOf(bool diamonds) => diamonds ? Palette.Energy : Palette.Amber;

    // It springs up in the middle over a dimmed screen, so that the panels it covers lie plainly beneath it, and then
    // gets out of the way: to under its counter, where it fades.
    static Entity Payout(string sprite, bool diamonds, float seconds)
    {
        var dim = Ui.Picture("Dim", "solid", Canvas.Width, Canvas.Height, Palette.Ink.WithAlpha(0.55f))
            .With(new FadeTween(0, 1) { Seconds = 0.2f }, new FadeTween(1, 0) { Delay = FlightDelay });
        // An empty entity that serves only as the target of the flight.
        var counter = new Entity("Under the counter", new(diamonds ? -545 : -375, 282));
        // The flight sets off halfway through the shrinking, at 1.3 + 0.3 / 2 = 1.45 seconds.
        var flight = new UIDelayTimeMoveTo { fDelayTime = FlightDelay + ShrinkSeconds / 2, objTarget = counter };
        // The whole scene begins to fade 0.3 seconds before the given time is up. For the prize to
        // finish shrinking first, seconds must be at least 1.3 + 0.3 + 0.3 = 1.9.
        return new Entity("Reward")
        {
            new Panel(Layers.Effect),
            new FadeTween(1, 0) { Delay = seconds - 0.3f },
            new Timeline().At(0, flight.DelayTimeMoveToTarget),
            counter,
            dim,
            Prize(sprite, diamonds).With(flight),
        };
    }

    /// <summary>
    /// Two tweens scale the same entity, so they must not overlap: the first reaches 1 after 0.35
    /// seconds, and the second starts from 1 at FlightDelay.
    /// </summary>
    static Entity Prize(string sprite, bool diamonds) =>
        new("Prize", Stage)
        {
            new ScaleTween(0.3f, 1) { Seconds = 0.35f, Ease = Ease.Spring },
            new ScaleTween(1, 0.42f)
            {
                Delay = FlightDelay,
                Seconds = ShrinkSeconds,
                Ease = Ease.InOut,
            },
            Ui.Picture("Shadow", "ui-glow", 1000, 1000, Palette.Ink).With(new FadeTween(1, 0) { Delay = FlightDelay }),
            Effects.Rays(420, ColorOf(diamonds).WithAlpha(0.8f)).With(new FadeTween(1, 0) { Delay = FlightDelay }),
            Ui.Picture("toast", 380, 120),
            Ui.Picture(sprite, 116, 116).At(-112, 4),
            Ui.Text("Amount", size: 58, color: ColorOf(diamonds), width: 200).At(60, 0),
            Fountain(diamonds).At(0, 60),
        };
}
