/*
 * Build lists the top-level entities of the menu scene: those that only hold behaviours, the
 * camera with its music, and a UI root holding the moving backdrop, the home screen and the
 * counters. Nothing is kept here between calls, so each call to Build makes a fresh set.
 */
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The menus: one backdrop and the two counters, under which screens take turns.</summary>
static class MainScene
{
    const float Drift = 40;

    public static IEnumerable<Entity> Build() =>
        [
            Setup.Balance.Holders(),
            new Entity("Skill unlock") { new SupportUnlockCheck() },
            ServiceScreens.Presenter(),
            new Entity("Scene start") { new AdsShow() },
            new Entity("Store") { new MyIAPManager() },
            new Entity("Camera")
            {
                new Camera(),
                new AudioManagerClass { MUSIC = [Assets.Clip("music-menu")], PlayOnAwakeMusicIndex0 = true },
            },
            Shell.Root(Messages.Popup()).With(Backdrop(), HomeScreen.Build(), Counters.Build()),
        ];

    /// <summary>
    /// The one-argument vector sets its parts alike, so the backdrop starts at -20 on x and y, half
    /// of the 40 that its mover gets as fXY. Change both through Drift.
    /// </summary>
    static Entity Backdrop() =>
        new("Backdrop", new(-Drift / 2))
        {
            new Panel(Layers.Backdrop),
            Ui.Picture("menu-backdrop").With(new UIMainBGImgMove { fSpeed = 4, fXY = Drift }, new Backdrop()),
            Embers(),
        };

    static Entity Embers() =>
        new("Embers", new(0, -200))
        {
            new ParticleEmitter("ui-glow")
            {
                Rate = 7,
                Loop = true,
                Area = new(18, 3),
                StartLifetime = 6,
                StartSize = 0.22f,
                Growth = 0.5f,
                Speed = 0.9f,
                Direction = 110,
                Spread = 50,
                StartColor = Palette.Amber,
                EndColor = Palette.Warning,
                Additive = true,
            },
        };
}
