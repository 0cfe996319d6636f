namespace Parapet.Game.Scenes;

/// <summary>What "Main" and "Play" both stand on: the UI root, the back key's dialog and the shared pop-ups.</summary>
static class Shell
{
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
        return dialog.With(
            Ui.Text("Question", "Leave the game?", 30).At(0, 48),
            Ui.Text("Comfort", "Your progress is saved.", 20, Palette.Muted).At(0, 6),
            Ui.Button("Quit", "Quit", 200, 60, Ui.RedButton).With(new QuitGameApp()).At(-115, -72),
            dialog.ClosedBy(Ui.Button("Cancel", "Cancel", 200, 60)).With(new CancelQuitGameApp()).At(115, -72)
        );
    }
}
