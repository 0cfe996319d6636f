/*
 * Gives the ranks and medals screens one common dialog. Each screen builds its own contents and
 * passes them to Frame, which pairs them with a footer as the signed-in half and adds a signed-out
 * half. A SignInView holds both halves, and Presenter hands the two screens' build methods to the
 * presenter.
 */
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>What the games service's two screens share: the card, the sign-in and the way between them.</summary>
static class ServiceScreens
{
    /// <summary>
    /// Looked up afresh at each read, so OBJ_GOOGLE must be set by then. The click handlers read it
    /// inside their lambdas, which puts that off until the press.
    /// </summary>
    public static MyGoogleAPI Link => MyGoogleAPI.OBJ_GOOGLE!.Get<MyGoogleAPI>();

    public static Entity Presenter() =>
        new("Service screens")
        {
            new ServiceScreenPresenter
            {
                Leaderboards = Entity.Deferred(RanksScreen.Build),
                Achievements = Entity.Deferred(MedalsScreen.Build),
            },
        };

    /// <param name="contents">What a player who is signed in sees.</param>
    /// <param name="other">The caption of the button that leads to the other screen.</param>
    public static Entity Frame(string title, Vector2 size, Entity contents, string other, Action showOther)
    {
        // Half the size, so that places can be counted from the edges: at 872 by 510 the footer
        // lies at y -201, 54 above the bottom, and its second button ends at x 396, 40 from the
        // right.
        var corner = size / 2;
        var footer = new Entity("Footer", new(0, 54 - corner.Y))
        {
            Ui.Picture("icon-check", 28, 28).At(56 - corner.X, 0),
            Ui.Text("Status", "Signed in on this computer", 18, Palette.Muted, align: Align.Left).At(80 - corner.X, 0),
            Ui.Button("Sign out", "Sign out", 160, 50, Ui.DarkButton)
                .With(new WuxoChanageaccount())
                .At(corner.X - 292, 0),
            Ui.Button("Other screen", other, 160, 50).OnClick(showOther).At(corner.X - 120, 0),
        };
        // The two halves go both to this view and, below, into the dialog; they must be the same
        // entities, or the view would hold ones that are not on the screen.
        var view = new SignInView
        {
            SignedIn = new Entity("Signed in") { contents, footer },
            SignedOut = SignedOut(),
            MessageTemplate = Messages.Popup(),
        };
        var dialog = new Dialog($"{title} screen", title, size.X, size.Y, Layers.Service);
        return dialog.With(
            view,
            view.SignedIn,
            view.SignedOut,
            dialog.ClosedBy(Ui.IconButton("Close", "icon-close", 52, Ui.RedButton)).At(corner.X - 14, corner.Y - 14)
        );
    }

    static Entity SignedOut() =>
        new("Signed out")
        {
            Showcase.Portrait("menu-ranks", 130, Palette.Amber).At(-304, 0),
            Showcase.Portrait("menu-medals", 130, Palette.Amber).At(304, 0),
            Ui.Picture("icon-offline", 110, 110).At(0, 104),
            Ui.Text("Status", "You are signed out", 32).At(0, 14),
            Ui.Paragraph(
                    "Hint",
                    "Sign in to record your scores and medals, and to see them here.",
                    20,
                    new(400, 60),
                    Palette.Muted
                )
                .At(0, -18),
            Ui.Button("Sign in", "Sign in", 240, 62, Ui.GreenButton).OnClick(() => Link.Login()).At(0, -128),
        };
}
