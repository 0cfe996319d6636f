/*
 * Opens the upgrade, stage, achievement and developer screens from the home screen and pictures
 * each in its various conditions. Locked uses a new profile, Open one with gold and levels, and
 * AtTheCaps one that is a single step from the limit. The cards are clicked by the titles in the
 * game's own lists, so new items are pictured without a change here.
 */
using Parapet.Game.Meta;
using Parapet.Game.Scenes;

namespace Parapet.Playtest;

/// <summary>The defence, support, stage, achievement and developer screens: locked, open and at their caps.</summary>
static class UpgradesChapter
{
    public static void Write(Album album)
    {
        Locked(album);
        Open(album);
        AtTheCaps(album);
        Achievements(album);
    }

    static void Locked(Album album)
    {
        using var game = HeadlessGame.Launch();
        album.Settle(game.Click("Defence"), "defence-locked");
        album.Settle(game.Click("Back").Click("Support"), "support-locked");
        album.Settle(game.Click("Back").Click("Stages").Click("Jungle/Lock"), "stages-locked");
    }

    static void Open(Album album)
    {
        // The victories fall by ten from stage to stage, 41, 31, 21 and so on, so that the stages
        // show different counts.
        using var game = HeadlessGame.Launch(profile =>
        {
            (profile.Level, profile.Gold, profile.Stage) = (104, 2500, 3);
            foreach (var (index, key) in UserData.StageVictories.Index())
                profile[key] = 41 - 10 * index;
        });
        game.Click("Defence");
        foreach (var item in Defence.All)
            album.Settle(game.Click($"Cards/{item.Title}"), $"defence-{Slug(item.Title)}");
        // The loop leaves its last card selected, so the turret is chosen again before it is
        // levelled up.
        album.Take(game.Click("Cards/Turret").Click("Level up").Wait(0.2f), "defence-bought");
        game.Click("Back").Click("Support");
        foreach (var item in SupportSkill.All)
            album.Settle(game.Click($"Cards/{item.Name}"), $"support-{Slug(item.Name)}");
        // Buys the support skill that the loop selected last.
        album.Take(game.Click("Level up").Wait(0.2f), "support-bought");
        album.Settle(game.Click("Back").Click("Stages"), "stages");
    }

    static void AtTheCaps(Album album)
    {
        // Each upgrade starts one below its cap, so a single click on Level up reaches it, with
        // gold enough to pay.
        using var game = HeadlessGame.Launch(profile =>
        {
            (profile.Level, profile.Gold) = (1004, 1_000_000);
            foreach (var item in Defence.All.Concat<Upgrade>(SupportSkill.All))
                profile[item.Key] = item.Cap - 1;
        });
        album.Settle(game.Click("Defence").Click("Level up").Wait(2), "defence-cap");
        game.Click("Back").Click("Support").Click("Combustion bomb").Click("Level up");
        album.Settle(game.Wait(2), "support-cap");
    }

    static void Achievements(Album album)
    {
        // The developer's test buttons raise the achievements here, in place of kills and spending
        // in battle.
        using var game = HeadlessGame.Launch(options: new() { Developer = true });
        album.Settle(game.Click("Test buttons").Click("Kills").Click("Gold spent").Wait(1), "developer");
        album.Settle(game.Click("Back").Click("Achievements"), "achievements-levelled");
        // The toasts that it earned stay with the screen, so that none covers the home screen's title.
        album.Take(game.Click("Back").Wait(0.3f), "achievements-toasts-after-back");
        game.Click("Achievements");
        // The titles serve both to find the button and to name the picture.
        foreach (var achievement in Setup.Balance.Achievements.All)
            album.Settle(game.Click(achievement.Title), $"achievement-{Slug(achievement.Title)}");
    }

    /// <summary>
    /// Makes a title fit for a picture's name: "Combustion bomb" becomes combustion-bomb.
    /// </summary>
    static string Slug(string name) => name.ToLowerInvariant().Replace(' ', '-');
}
