/*
 * Builds the signed-in content of the ranks dialog: a row of three cards, one per leaderboard id.
 * Each card hands its id and a number format to a BoardScore, so the cards differ only in caption,
 * icon, format and what stands at the foot. ServiceScreens.Frame then wraps the row with the
 * footer, the signed-out panel and the button to the medals.
 */
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The games service's three leaderboards, each with the player's own best score.</summary>
static class RanksScreen
{
    /// <summary>
    /// Cards are 256 wide, so this leaves 12 between neighbours, and the row takes 792 of the
    /// frame's 872.
    /// </summary>
    const float BoardStep = 268;

    public static Entity Build()
    {
        var post = Ui.Button("Post", "Post score", 170, 46, Ui.AmberButton).With(new WuxoPostLeader { bGold = true });
        var boards = new Entity("Boards", new(0, 22))
        {
            Board(GooglePlayManager.LevelRank, "Highest level", "icon-victory", level => "Lv." + level.Text())
                .With(Note("Posted after each victory"))
                .At(-BoardStep, 0),
            Board(GooglePlayManager.GoldRank, "Gold spent", "goldico2", gold => gold.Text()).With(post.At(0, -124)),
            Board(GooglePlayManager.TimeRank, "Time played", "icon-clock", Duration)
                .With(Note("Posted as you play"))
                .At(BoardStep, 0),
        };
        return ServiceScreens.Frame("Ranks", new(872, 510), boards, "Medals", () => ServiceScreens.Link.showAch());
    }

    static Entity Board(string board, string title, string icon, Func<long, string> format) =>
        Ui.Picture(board, "panel-card", 256, 330)
            .With(
                Ui.Text("Title", title, 24).At(0, 132),
                Effects.Rays(190, Palette.Amber.WithAlpha(0.35f)).At(0, 46),
                Ui.Picture(icon, 120, 120).At(0, 46),
                Ui.Picture("panel-inset", 220, 58).At(0, -60),
                Ui.Text("Score", size: 28, color: Palette.Amber, width: 196)
                    .With(
                        new BoardScore(board, format),
                        new ScaleTween(1.4f, 1) { Ease = Ease.Spring, Enabled = false }
                    )
                    .At(0, -60)
            );

    static Entity Note(string text) => Ui.Text("Note", text, 16, Palette.Muted).At(0, -124);

    /// <summary>
    /// Integer division drops remainders: 125 gives "2 min 5 s", while 3725 gives "1 h 2 min"
    /// without its seconds. Hours do not roll over into days, so 90000 gives "25 h 0 min".
    /// </summary>
    static string Duration(long seconds) =>
        seconds < 3600
            ? $"{(seconds / 60).Text()} min {(seconds % 60).Text()} s"
            : $"{(seconds / 3600).Text()} h {(seconds / 60 % 60).Text()} min";
}
