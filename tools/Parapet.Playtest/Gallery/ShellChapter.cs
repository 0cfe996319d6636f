/*
 * Pictures what can lie over any screen: the games service, an achievement effect, messages, the
 * loading curtain and the notice about a damaged profile. Each method launches its own game and
 * brings its overlay about either through buttons or by calling the game's static services
 * directly. Those calls act on the running game, so they must come after its launch.
 */
using Parapet.Game.Meta;

namespace Parapet.Playtest;

/// <summary>What any screen may be covered by: the games service, messages, an achievement and the curtain.</summary>
static class ShellChapter
{
    public static void Write(Album album)
    {
        Service(album);
        Overlays(album);
        DamagedProfile(album);
    }

    static void Service(Album album)
    {
        using var game = HeadlessGame.Launch().Wait(6);
        album.Settle(game.Click("Ranks"), "service-ranks-new");
        var service = Device.Services.Games;
        // The scores are reported while the ranks are open, so the second picture also shows that
        // the list takes in new scores without being reopened.
        service.ReportScore(GooglePlayManager.LevelRank, 124);
        service.ReportScore(GooglePlayManager.GoldRank, 1_248_300);
        service.ReportScore(GooglePlayManager.TimeRank, 45_300);
        album.Settle(game, "service-ranks");
        GooglePlayManager.PostKillACH(12);
        GooglePlayManager.PostStageACH(4);
        GooglePlayManager.PostGoldACH(31);
        GooglePlayManager.PostSignACH(1);
        // The achievements are posted before the switch, so the medals screen opens with them in
        // place.
        album.Settle(game.Click("Other screen"), "service-medals");
        album.Settle(game.Click("Sign out"), "service-signed-out");
    }

    static void Overlays(Album album)
    {
        using var game = HeadlessGame.Launch(profile => profile.Store.SetFloat(UserData.UD_SIGNCOUNT, 1000));
        // The sign count of 1000 was stored before launch, so this check finds a level to award
        // and sets off the effect.
        AchievementDatas.m_cAchSign.CheckLevelAddLV();
        album.Take(game.Wait(0.4f), "achievement-effect");
        // Lets the achievement effect pass before the messages are raised.
        game.Wait(3).Click("Music").Click("Sound");
        foreach (var text in (string[])[Money.NoGold, "Two lines:\nthe plate grows with its text.", Money.MaximumLevel])
            UIsObjs.Tell(text);
        album.Settle(game, "messages");
        // Stops as soon as the loading scene is reached, since the curtain is there only for a
        // moment.
        album.Take(game.Click("Start").WaitForScene(SceneChangeGlobe.Loading), "loading");
    }

    static void DamagedProfile(Album album)
    {
        // Declared before the game, so it is disposed of after it and the folder outlives the game
        // that uses it.
        using var folder = new ScratchFolder();
        // Plain text in place of a database makes the profile unreadable, which is what brings up
        // the notice.
        File.WriteAllText(folder.PathOf("profile.db"), "This is no saved game.");
        using var game = HeadlessGame.Launch(options: new() { ProfileDirectory = folder.Path });
        album.Settle(game, "profile-notice");
    }
}
