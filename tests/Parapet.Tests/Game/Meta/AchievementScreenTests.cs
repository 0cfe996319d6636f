using static Parapet.Game.Meta.AchievementDatas;

namespace Parapet.Tests;

public sealed class AchievementScreenTests
{
    [Fact]
    public void Opening_the_screen_collects_what_was_earned_once_and_announces_it_in_turn()
    {
        using var game = HeadlessGame.Launch();
        game.Profile.Level = 3 * (int)m_cAchGameLevel.fLevelUpGameLevel;
        game.Profile[UserData.UD_ALLKILLCOUNT] = 100_000;
        game.Profile["Guanggaoach"] = 100_000;
        game.Click("Achievements");
        foreach (var title in new[] { "Many Rivers to Cross Lv.3", "Kill all Lv.1" })
        {
            var shown = Assert.Single(game.Wait(1).FindAll("Achievement/Title"));
            Assert.Equal(title, shown.Get<Label>().Text);
            game.WaitUntil(() => !shown.Exists());
        }

        game.Click("Back").Click("Achievements");
        Assert.False(game.Shows("Achievement"));
        Assert.Equal(("Lv.1", "Lv.0"), (game.Text("Kill all/Level"), game.Text("Feast for the eyes/Level")));
    }

    [Fact]
    public void Its_toasts_stand_under_the_title_and_go_with_the_screen()
    {
        using var game = HeadlessGame.Launch();
        game.Profile[UserData.UD_ALLKILLCOUNT] = 100_000;
        game.Profile.Level = 3 * (int)m_cAchGameLevel.fLevelUpGameLevel;
        game.Click("Achievements").Wait(0.5f);
        var toast = game.Find("Achievement/Fanfare/toast").Get<Image>().Bounds;
        Assert.True(toast.Max.Y < game.Find("Ribbon").Get<Image>().Bounds.Min.Y);

        game.Click("Back").Step();
        Assert.Empty(game.FindAll("Achievement"));
    }

    [Fact]
    public void A_toast_earned_in_a_battle_stands_below_the_stage_plate()
    {
        using var game = HeadlessGame.Launch(profile => profile.UnlockSkills(1)).StartEmptyBattle().Wait(6);
        game.Profile.Store.SetFloat(UserData.UD_ALLSKILLCOUNT, m_cAchSkillnum.fLevelUpSkillnum);
        game.Drag("Grenade", new(2, 0, 0)).Wait(0.5f);
        var toast = game.Find("Achievement/Fanfare/toast").Get<Image>().Bounds;
        Assert.True(toast.Max.Y < game.Find("Stage plate").Get<Image>().Bounds.Min.Y);
    }

    [Fact]
    public void A_click_describes_the_achievement_from_its_settings()
    {
        using var game = HeadlessGame.Launch();
        (m_cAchGold.fLevelUpGold, m_cAchGold.fAddGoldnum) = (4321, 87);
        game.Click("Achievements").Click("Kill all").Click("Millionaires");
        Assert.Equal("Spend 4321 gold.\n\nEach level gives:\n87 gold back", game.Text("Description"));
    }
}
