/*
 * Creates the UI root entity with its shared behaviours, and the quit dialog that ExitApp gets as
 * a deferred template.
 */
namespace Parapet.Game.Scenes;

/// <summary>What "Main" and "Play" both stand on: the UI root, the back key's dialog and the shared pop-ups.</summary>
static class Shell
{
    /// <summary>
    /// Five times the usual 1.8 seconds of a pop-up, so that notices about the profile can be read.
    /// </summary>
    const float NoticeSeconds = 9;

    /// <param name="message">The pop-up of whatever brings none of its own.</param>
    public static Entity Root(Entity message) =>
        new("UI")
        {
            new UIRoot(),
            new UIGetRoot(),
            new UIsObjs { objShowInfo = message, objGetGoldEfx = Entity.Deferred(RewardEffects.Purchase) },
            new ExitApp { objExitGameUI = Entity.Deferred(QuitDialog) },
            new ProfileNotices { objShowInfo = Messages.Popup(NoticeSeconds) },
        };

    static Entity QuitDialog()
    {
        var dialog = new Dialog("Quit dialog", "Quit game", 520, 270, Layers.QuitDialog);
        var comfort = Ui.Text("Comfort", UISaveState.Saved, 20, Palette.Muted, width: 460).At(0, 6);
        var quit = Ui.Button("Quit", "Quit", 150, 60, Ui.RedButton).With(new QuitGameApp()).At(-85, -72);
        var retry = Ui.Button("Try again", "Try again", 150, 60, Ui.GreenButton).At(0, -72);
        // Cancel both closes the dialog and carries CancelQuitGameApp.
        var cancel = dialog.ClosedBy(Ui.Button("Cancel", "Cancel", 150, 60)).With(new CancelQuitGameApp()).At(85, -72);
        // The state needs the finished buttons, and the retry button needs the state's method, so
        // the click is connected only after both exist. The state itself goes on the dialog's
        // root, which With returns, not on the card.
        var state = new UISaveState
        {
            objComfort = comfort,
            objRetry = retry,
            objQuit = quit,
            objCancel = cancel,
            savedColor = Palette.Muted,
            unsavedColor = Palette.Warning,
        };
        retry.OnClick(state.Retry);
        return dialog
            .With(Ui.Text("Question", "Leave the game?", 30).At(0, 48), comfort, quit, retry, cancel)
            .With(state);
    }
}
