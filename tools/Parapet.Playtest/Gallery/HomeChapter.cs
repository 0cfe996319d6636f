/*
 * Walks one offline game through the home screen, a due achievement, the quit dialog and the
 * refusal to start without a network.
 */
namespace Parapet.Playtest;

/// <summary>The home screen and what opens over it.</summary>
static class HomeChapter
{
    public static void Write(Album album)
    {
        using var game = HeadlessGame.Launch(options: new() { Offline = true });
        album.Settle(game, "home");
        game.Profile[UserData.UD_ALLKILLCOUNT] = 100_000;
        album.Settle(game.Wait(0.6f), "home-achievements-due");
        // Takes the kills back so that the achievement is no longer due when the quit dialog is
        // pictured.
        game.Profile[UserData.UD_ALLKILLCOUNT] = 0;
        game.Wait(0.6f);
        album.Settle(game.PressBack(), "home-quit");
        album.Settle(game.Click("Cancel").Click("Start"), "home-no-network");
    }
}
