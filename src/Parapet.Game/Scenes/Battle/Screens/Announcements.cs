/*
 * Builds the opening countdown and the boss warning as panels that time themselves. Countdown uses
 * a timeline to tick, start the game and swap the number for the final word. Both panels end
 * through GoneAfter, which fades them and then has them closed.
 */
using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>What is called out across the battlefield. None of it takes a press.</summary>
static class Announcements
{
    /// <summary>
    /// The first number, the pulses, the ticks and the moment the game starts all follow from this,
    /// so they stay in step.
    /// </summary>
    const int CountFrom = 3;
    const float HintSeconds = 6;
    /// <summary>
    /// The words take 0.4 seconds to slide in and the fade starts at 2, which leaves 1.6 seconds to
    /// read them.
    /// </summary>
    const float WarningSeconds = 2.4f;
    const float FadeSeconds = 0.4f;

    public static Entity Countdown()
    {
        var count = Ui.Text("Count", CountFrom.Text(), 120).At(0, 70);
        count.With(
            new KeepsCalloutsOff(),
            new UIWuxoTimeCountAndDelObj { nCountTime = CountFrom, objDe = count },
            new ScaleTween(1.25f, 0.8f)
            {
                Seconds = 1,
                Ease = Ease.Out,
                Loops = CountFrom,
            },
            Sounds.Player("countdown-tick")
        );
        var go = Ui.Text("Go", "Defend!", 96, Palette.Amber)
            .At(0, 70)
            .With(
                new KeepsCalloutsOff(),
                new ScaleTween(0.3f, 1) { Ease = Ease.Spring },
                new FadeTween(1, 0) { Delay = 0.7f },
                Sounds.OnStart("countdown-go")
            );
        // It stays inactive until the swap shows it. Its fade has a delay of only 0.7 seconds and
        // would otherwise be over before the count ends.
        go.Active = false;
        var start = new GameStart();
        var swap = new UIHid { objHidObj = count, objShowObj = go };
        // Both run at second 3: the game starts as the number gives way to the word.
        var timeline = new Timeline().At(CountFrom, start.StartGames).At(CountFrom, swap.SetHidObj);
        // Ticks fall at seconds 0, 1 and 2. There is none at 3, where the word brings its own
        // sound. The player fetched here was added to the count by Sounds.Player above.
        for (var second = 0; second < CountFrom; second++)
            timeline.At(second, count.Get<AudioManagerClass>().PlayClipNoLoop);
        return new Entity("Countdown") { start, swap, timeline, count, go, Hint().At(0, -70) }.GoneAfter(HintSeconds);
    }

    /// <summary>It is created on the battlefield, so it brings its own UI root.</summary>
    public static Entity BossWarning() =>
        new Entity("Boss warning")
        {
            new UIRoot(),
            new AudioManagerClass
            {
                AUDIO = [Assets.Clip("boss-warning")],
                PlayOnAwakeAudioIndex0 = true,
                MUSIC = [Assets.Clip("music-boss")],
            },
            new BossShowChangeMusic(),
            // It keeps to the skyline, so that the boss is seen to enter.
            new Entity("Band", new(0, 236))
            {
                new FadeTween(0, 1) { Seconds = 0.15f },
                Ui.Picture("warning-band").Stretched(1, 0.7f).With(new FadeTween(1, 0.6f).Swinging(0.3f)),
                new Entity("Words")
                {
                    new PositionTween
                    {
                        From = new(700, 0, 0),
                        Seconds = 0.4f,
                        Ease = Ease.Spring,
                    },
                    Ui.Picture("icon-boss", 76, 76).At(-220, 0),
                    Ui.Text("Warning", "Boss incoming!", 40).With(new KeepsCalloutsOff()),
                    Ui.Picture("icon-boss", 76, 76).At(220, 0),
                },
            },
        }.GoneAfter(WarningSeconds);

    /// <summary>
    /// The fade is part of the given time: 6 seconds means fading from 5.6 to 6, and then the
    /// closer is called on the panel. The time must be longer than FadeSeconds, or the delay turns
    /// negative.
    /// </summary>
    static Entity GoneAfter(this Entity panel, float seconds)
    {
        var closer = new UIDelClose { objDelCloseUI = panel };
        return panel.With(
            closer,
            new FadeTween(1, 0)
            {
                Delay = seconds - FadeSeconds,
                Seconds = FadeSeconds,
                Finished = closer.DelCloseUI,
            }
        );
    }

    /// <summary>
    /// It belongs to the countdown panel, so it stays for about three seconds after the game has
    /// started.
    /// </summary>
    static Entity Hint() =>
        Ui.Picture("Hint", "toast", 480, 72)
            .With(
                Ui.Picture("icon-pointer", 52, 52)
                    .At(-190, 0)
                    .With(new ScaleTween(1.1f, 0.85f).Swinging(0.45f, Ease.InOut)),
                Ui.Text("Text", "Hold on the battlefield to fire", 24).With(new KeepsCalloutsOff()).At(26, 0)
            );
}
