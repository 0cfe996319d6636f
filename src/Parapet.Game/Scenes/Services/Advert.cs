/*
 * Holds the game's own advertisements and builds each as a banner, a full-screen interstitial or a
 * rewarded spot with a countdown. The two full-screen forms start from Overlay, which lays the
 * Poster on a dark veil, and then add their own controls. Source appears only on the poster, and
 * Seconds matters only to the rewarded spot. Each call builds new entities, so one record can be
 * shown repeatedly.
 */
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>An advertisement for one of the game's own weapons or skills, in each of its three forms.</summary>
/// <param name="Frame">The sprite of its card.</param>
/// <param name="Source">Where the player can get it.</param>
/// <param name="Seconds">How long its video runs.</param>
sealed record Advert(
    string Name,
    string Sprite,
    string Slogan,
    string Source,
    string Frame,
    Color Accent,
    float Seconds
)
{
    const string Armory = "Find it in the Armory";
    const string Support = "Find it under Support";
    const float PosterWidth = 940;
    /// <summary>
    /// The poster stands at height 26 and so reaches from -194 to 246. That leaves room for the
    /// notice at 272 above it and for the controls at -250 below.
    /// </summary>
    const float PosterHeight = 440;

    /// <summary>
    /// Built once, when the type is initialised. Weapons lend their names and icons, so changes
    /// there carry over. The two skills are spelled out by hand, and their sprites must stay in
    /// step with those that SupportScreen uses.
    /// </summary>
    public static IReadOnlyList<Advert> All { get; } =
    [
        new(
            Weapon.Gattling.Name,
            Weapon.Gattling.Icon,
            "Why aim, when you can fill the whole street?",
            Armory,
            "weponQC5",
            Palette.Amber,
            20
        ),
        new(
            Weapon.ColdGun.Name,
            Weapon.ColdGun.Icon,
            "They were in such a hurry. Not any more.",
            Armory,
            "weponQC3",
            Palette.Energy,
            15
        ),
        new(
            "Nuclear bomb",
            "up-nuke",
            "For the days when there are simply too many.",
            Support,
            "weponQC4",
            Palette.Amber,
            30
        ),
        new(
            Weapon.SawbladeGun.Name,
            Weapon.SawbladeGun.Icon,
            "One blade, and it makes the rounds.",
            Armory,
            "weponQC3",
            Palette.Amber,
            25
        ),
        new(
            "Bombardment",
            "up-bombardment",
            "Today's forecast: heavy shells, all lanes.",
            Support,
            "weponQC5",
            Palette.Amber,
            18
        ),
        new(
            Weapon.LaserGun.Name,
            Weapon.LaserGun.Icon,
            "The shortest way from you to them.",
            Armory,
            "weponQC4",
            Palette.Energy,
            28
        ),
    ];

    /// <summary>A strip along the bottom of the screen. It takes no clicks.</summary>
    public Entity Banner() =>
        Ui.Picture("Banner", Frame, 800, 80)
            .At(0, -314)
            .With(
                new Panel(Layers.Service),
                new FadeTween(0, 1),
                Ui.Glow("ui-glow", 110, Accent.WithAlpha(0.4f)).At(-270, 0),
                Ui.Picture("Picture", Sprite, 190, 62).At(-270, 0),
                Ui.Text("Name", Name, 25, Accent, 440, Align.Left).At(-150, 14),
                Ui.Text("Slogan", Slogan, 18, width: 440, align: Align.Left).At(-150, -15),
                Ui.Picture("pill", 54, 28).With(Ui.Text("Notice", "Ad", 16, Palette.Muted)).At(340, 0)
            );

    public Entity Interstitial()
    {
        // Made before its contents because the button inside must hold the overlay that it closes.
        var overlay = Overlay("Interstitial");
        return overlay.With(
            Ui.Button("Close", "Close", 240, 60).With(new UICloseUI { objCloseUI = overlay }).At(0, -250)
        );
    }

    /// <summary>
    /// Inside the method, new RewardedSpot means the component of that name, not this method. The
    /// component drives the label and the bar, so both are made first and their parts are passed to
    /// it along with the length in seconds.
    /// </summary>
    public Entity RewardedSpot()
    {
        var overlay = Overlay("Rewarded spot");
        var progress = Ui.Bar("Progress", 520, 28, Palette.Amber).At(0, -250);
        // The row below the poster keeps to the poster's edges at -470 and 470. The countdown
        // starts at -460, the bar covers -260 to 260, and the Skip button covers 300 to 470. A
        // wider bar would run into its neighbours.
        var countdown = Ui.Text("Countdown", size: 26, align: Align.Left).At(-PosterWidth / 2 + 10, -250);
        return overlay.With(
            new RewardedSpot(countdown.Get<Label>(), progress.Get<ProgressBar>(), Seconds),
            countdown,
            progress,
            Ui.Button("Skip", "Skip", 170, 56, Ui.DarkButton).With(new UICloseUI { objCloseUI = overlay }).At(385, -250)
        );
    }

    /// <summary>
    /// The veil is on the service layer, as the banner is. The caller adds the way out, since
    /// nothing here closes the overlay.
    /// </summary>
    Entity Overlay(string name) =>
        Dialog
            .Veil(name, Layers.Service, 0.93f)
            .With(Ui.Text("Notice", "Advertisement", 18, Palette.Muted).At(0, 272), Poster().At(0, 26));

    /// <summary>
    /// RealTime lets the poster spring up even while game time stands still, as an advertisement
    /// may appear over a paused game.
    /// </summary>
    Entity Poster() =>
        Ui.Picture("Poster", Frame, PosterWidth, PosterHeight)
            .With(
                new ScaleTween(0.85f, 1) { Ease = Ease.Spring, RealTime = true },
                Showpiece().At(-215, 0),
                Ui.Picture("logo", 220, 70).At(235, 145),
                Ui.Text("Name", Name, 52, Accent, 400).At(235, 56),
                Ui.Paragraph("Slogan", Slogan, 27, new(380, 80)).At(235, 4),
                Ui.Picture("pill", 320, 46).With(Ui.Text("Source", Source, 22, Palette.Muted)).At(235, -134)
            );

    Entity Showpiece() =>
        new("Showpiece")
        {
            Ui.Glow("ui-glow", 420, Accent.WithAlpha(0.35f)),
            Effects.Rays(420, Accent.WithAlpha(0.6f)),
            new Entity("Twinkles")
            {
                new ParticleEmitter("ui-star")
                {
                    // Nine stars a second that live for 1.1 seconds keep about ten in view at
                    // once.
                    Rate = 9,
                    Loop = true,
                    Area = new(5, 4.4f),
                    StartLifetime = 1.1f,
                    StartSize = 0.4f,
                    Growth = 0.3f,
                    Spin = 90,
                    Additive = true,
                },
            },
            Ui.Picture("Picture", Sprite, 440, 230).With(new TurnTween(4, 12).Swinging(1.6f, Ease.InOut)),
        };
}
