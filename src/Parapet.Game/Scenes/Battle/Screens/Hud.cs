using Parapet.Game.Battle;
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The frame of the battle's HUD: the wave, the wall, the grid, the counters and the pause button.</summary>
sealed class Hud
{
    const float PlateDrop = 23;
    const float PlateHeight = 44;
    const float RimY = -257;
    const float RimHeight = 14;
    const float RimTop = RimY + RimHeight / 2;

    /// <summary>The lower edge of the plate under the wave bar that names the stage and the level.</summary>
    public const float PlateBottom = MenuScreen.HeaderY - PlateDrop - PlateHeight / 2;

    public Hud()
    {
        WallBar = HealthBar("Wall", Palette.Health).At(-452, -297);
        GridBar = HealthBar("Grid", Palette.Energy).At(-452, -333);
        Root = new Entity("HUD", tag: Tag.MainUI)
        {
            WallFlash(),
            // It takes the presses that miss a button, so that they fire no shot.
            Ui.Picture("hud-bar")
                .With(new BoxCollider { Size = new(Canvas.Width, 100), Offset = new(0, -6) })
                .At(0, -304),
            new Entity("Raised rim", new(170, RimY)) { new BoxCollider { Size = new(940, RimHeight) } },
            WallBar,
            GridBar,
            WaveBar().At(0, MenuScreen.HeaderY),
            Counters.Build(),
            Ui.IconButton("Pause", "icon-pause", 56)
                .With(new UILoadTopUI { objTopUI = Entity.Deferred(PausePanel.Build) })
                .At(596, MenuScreen.HeaderY),
            DeveloperScreen.HitWall().At(480, MenuScreen.HeaderY),
            Announcements.Countdown(),
        };
    }

    /// <summary>What the HUD leaves of the battlefield for what floats over it: below the stage plate, above the bar.</summary>
    public static Rect Field { get; } =
        new Rect(new(-Canvas.Width / 2, RimTop), new(Canvas.Width / 2, PlateBottom)) * (1 / Canvas.UnitsPerWorldUnit);

    /// <summary>What the weapons' and the skills' widgets are added to.</summary>
    public Entity Root { get; }

    public Entity WallBar { get; }

    public Entity GridBar { get; }

    static Entity HealthBar(string name, Color color) =>
        Ui.Bar($"{name} bar", 236, 26, color)
            .With(
                Ui.Text("Caption", name, 17, Palette.Muted, align: Align.Left).At(-168, 0),
                Ui.Text("Health", size: 17)
            );

    static Entity WaveBar()
    {
        var bar = Ui.Bar("Wave bar", 400, 22, Palette.Amber);
        return new Entity("Wave")
        {
            // What floats over the field stays below this plate, so that nothing is read as part of the level.
            Ui.Picture("Stage plate", "panel-card", 190, PlateHeight).At(0, -PlateDrop),
            Ui.Picture("Rim", "pill", 440, 36).At(-6, 0),
            bar.With(
                new UIGameEnemyPrg { objEnemyPrg = bar },
                Ui.Picture("icon-skull", 44, 44).At(-220, 0),
                Ui.Text("Stage", size: 17, width: 170).With(new UILoadEnterShowLevel()).At(0, -28)
            ),
        };
    }

    static Entity WallFlash() =>
        Ui.Picture("Wall flash", "vignette", Canvas.Width, Canvas.Height, Color.Clear)
            .With(
                new ColorTween(Palette.Danger.WithAlpha(0.5f), Palette.Danger.WithAlpha(0))
                {
                    Seconds = 0.35f,
                    Enabled = false,
                },
                new UIWallBehitShowFlash()
            );
}
