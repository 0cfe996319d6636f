namespace Parapet.Game.Scenes;

/// <summary>The effects that reward the player, in the menus and over the HUD. Each removes itself.</summary>
static class Effects
{
    const float ToastHeight = 76;

    const float RibbonBottom = MenuScreen.HeaderY - Ui.RibbonHeight / 2;

    /// <summary>The lower of a menu screen's title ribbon and the battle's stage plate, which a toast must not hide.</summary>
    const float TitleBottom = Hud.PlateBottom < RibbonBottom ? Hud.PlateBottom : RibbonBottom;

    /// <summary>The middle of an achievement's toast, just under the title of a menu screen or of a battle.</summary>
    const float UnderTheTitle = TitleBottom - 4 - ToastHeight / 2;

    /// <summary>
    /// A ring and a burst of stars. It is painted over the UI, wherever it is created, unless a lower layer is given.
    /// </summary>
    /// <param name="radius">In world units.</param>
    public static Entity Sparkle(Color color, float radius = 1, int layer = Layers.Effect) =>
        new("Sparkle")
        {
            new ParticleClear(),
            new Entity("Ring")
            {
                new ParticleEmitter("ui-ring")
                {
                    Burst = 1,
                    Variety = 0,
                    StartLifetime = 0.4f,
                    StartSize = radius * 0.4f,
                    Growth = 5,
                    StartColor = color,
                    Additive = true,
                },
            }.PaintedOn(layer),
            new Entity("Stars")
            {
                new ParticleEmitter("ui-star")
                {
                    Burst = 16,
                    StartLifetime = 0.7f,
                    StartSize = 0.16f + radius * 0.1f,
                    Growth = 0.3f,
                    Speed = radius * 5,
                    Drag = 4,
                    Spin = 200,
                    StartColor = Color.Lerp(color, Color.White, 0.4f),
                    EndColor = color,
                    Additive = true,
                },
            }.PaintedOn(layer),
        };

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Entity Rays(float size, Color color) =>
        Ui.Glow("ui-rays", size, color)
            .With(
                new TurnTween(0, -360)
                {
                    Seconds = 14,
                    Loops = Tween.Forever,
                    RealTime = true,
                }
            );

    /// <summary>The medal and title of an achievement that has gained a level. Several show in turn.</summary>
    public static Entity Achievement()
    {
        const float medalX = -212;
        var medal = Ui.Picture("Medal", "", 84, 84).At(medalX, 0);
        var title = Ui.Text("Title", size: 24, color: Palette.Amber, width: 390).At(36, 0);
        var removal = new DelObj();
        // It stands under the screen's title, which it must not hide, and goes with the screen.
        var fanfare = new Entity("Fanfare", new(0, UnderTheTitle - Meta.Achievement.EffectHeight))
        {
            new ScaleTween(0.3f, 1) { Seconds = 0.35f, Ease = Ease.Spring },
            new FadeTween(1, 0) { Delay = 1.6f, Finished = removal.DelSelectObj },
            Sounds.OnStart("ui-achievement"),
            Ui.Picture("toast", 520, ToastHeight),
            Rays(190, Palette.Amber.WithAlpha(0.7f)).At(medalX, 0),
            medal,
            title,
            Sparkle(Palette.Amber, 1.2f).At(medalX, 0),
        };
        return removal.obj = new Entity("Achievement", tag: Tag.Achievement)
        {
            new Panel(Layers.Effect),
            new UIAchEfxGetshowitem { objSpr = medal, objLblLevel = title },
            new WaitItsTurn(fanfare),
            new StaysWithScreen(),
            removal,
            fanfare,
        };
    }
}
