using Parapet.Game.Armory;

namespace Parapet.Game.Scenes;

/// <summary>The buttons that lead into a battle and out of it.</summary>
static class BattleButtons
{
    /// <summary>Starts the chosen stage, or first offers a refill.</summary>
    public static Entity Start(float width, float height) =>
        Ui.Button("Start", "Battle!", width, height, Ui.AmberButton)
            .With(
                new UIStartStageCheckWeaponAmmo
                {
                    objNoNetWorkUI = Entity.Deferred(NoNetworkPanel),
                    objUIWarRechrage = Entity.Deferred(RefillDialog.Build),
                }
            );

    /// <summary>Starts the chosen stage with whatever ammunition there is.</summary>
    public static Entity Continue(string caption, float width, float height) =>
        Ui.Button("Continue", caption, width, height, Ui.AmberButton)
            .With(new UIContinueGame { objNoNetWorkUI = Entity.Deferred(NoNetworkPanel) });

    /// <summary>Leaves the battle for the menus.</summary>
    public static Entity Leave(string caption, string skin)
    {
        var exit = new LoadSence { strSenceName = SceneChangeGlobe.Main };
        return Ui.Button(caption, caption, 220, 64, skin).With(exit).OnClick(exit.LoadMain);
    }

    static Entity NoNetworkPanel()
    {
        var dialog = new Dialog("No network", "No network", 520, 320, Layers.Service);
        return dialog.With(
            Ui.Picture("icon-offline").At(0, 66),
            Ui.Paragraph("Text", "A battle needs the network, and the game was started offline.", 22, new(430, 64))
                .At(0, 18),
            dialog.ClosedBy(Ui.Button("Close", "Back", 200, 60)).At(0, -100)
        );
    }
}
