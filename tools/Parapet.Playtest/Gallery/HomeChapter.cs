namespace Parapet.Playtest;

/// <summary>The home screen and what opens over it.</summary>
static class HomeChapter
{
    public static void Write(Album album)
    {
        using var game = HeadlessGame.Launch(options: new() { Offline = true });
        album.Settle(game, "home");
        album.Settle(game.PressBack(), "home-quit");
        album.Settle(game.Click("Cancel").Click("Start"), "home-no-network");
    }
}
