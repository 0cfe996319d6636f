/*
 * Builds the pause dialog, which the HUD's pause button holds as a deferred build. Leave goes to
 * the menus, and Resume is registered with the dialog as a button that closes it.
 */
using Parapet.Game.Battle;
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The panel that pauses a battle, and offers the way back to the menus.</summary>
static class PausePanel
{
    public static Entity Build()
    {
        var dialog = new Dialog("Pause panel", "Paused", 540, 290);
        dialog.Root.With(new PauseWhileOpen(), new UIQuitToMainCloseMainUI());
        return dialog.With(
            Ui.Text("Stage", size: 32).With(new UILoadEnterShowLevel()).At(0, 56),
            Ui.Text("Comfort", "If you leave, you keep what you have collected.", 19, Palette.Muted).At(0, 8),
            BattleButtons.Leave("Leave", Ui.RedButton).At(-120, -76),
            dialog.ClosedBy(Ui.Button("Resume", "Resume", 220, 64, Ui.GreenButton)).At(120, -76)
        );
    }
}
