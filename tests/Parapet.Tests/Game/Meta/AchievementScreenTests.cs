/*
 * Exercises the achievements from the player's side: the toasts, the descriptions and the marker
 * on the home button. Counters are put into the profile directly, and opening the screen is what
 * collects them, raising levels and queueing one toast after another. Thresholds are read from the
 * live achievement objects, so these tests follow the balance settings instead of repeating them.
 * The last test compares the levels before and after a visit to prove that the marker foretells
 * it.
 */
using Parapet.Game.Meta;
using Parapet.Game.Scenes;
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
        // Opening the screen does not collect this counter: however high it is, the level is still
        // 0 at the end.
        game.Profile["Guanggaoach"] = 100_000;
        game.Click("Achievements");
        foreach (var title in new[] { "Many Rivers to Cross Lv.3", "Kill all Lv.1" })
        {
            // Two achievements are due, yet only one toast may be up at a time; the loop waits
            // until it has gone before it looks for the next.
            var shown = Assert.Single(game.Wait(1).FindAll("Achievement/Title"));
            Assert.Equal(title, shown.Get<Label>().Text);
            game.WaitUntil(() => !shown.Exists());
        }

        // The first visit used up what was earned, so the second shows no toast and the kills stay
        // at level 1 in spite of the large count.
        game.Click("Back").Click("Achievements");
        Assert.False(game.Shows("Achievement"));
        Assert.Equal(("Lv.1", "Lv.0"), (game.Text("Kill all/Level"), game.Text("Feast for the eyes/Level")));
    }

    [Fact]
    public void Its_toasts_stand_under_the_title_and_go_with_the_screen()
    {
        using var game = HeadlessGame.Launch();
        game.Profile[UserData.UD_ALLKILLCOUNT] = 100_000;
        // A second achievement is due as well, so another toast is still waiting when the screen
        // closes; it must not appear afterwards either.
        game.Profile.Level = 3 * (int)m_cAchGameLevel.fLevelUpGameLevel;
        game.Click("Achievements").Wait(0.5f);
        var toast = game.Find("Achievement/Fanfare/toast").Get<Image>().Bounds;
        // Y grows upwards, so the toast's top edge has to lie under the ribbon's bottom edge.
        Assert.True(toast.Max.Y < game.Find("Ribbon").Get<Image>().Bounds.Min.Y);

        game.Click("Back").Step();
        Assert.Empty(game.FindAll("Achievement"));
    }

    [Fact]
    public void A_toast_earned_in_a_battle_stands_below_the_stage_plate()
    {
        using var game = HeadlessGame.Launch(profile => profile.UnlockSkills(1)).StartEmptyBattle().Wait(6);
        // The count already meets the need, but nothing has checked it yet; using the grenade
        // does.
        game.Profile.Store.SetFloat(UserData.UD_ALLSKILLCOUNT, m_cAchSkillnum.fLevelUpSkillnum);
        game.Drag("Grenade", new(2, 0, 0)).Wait(0.5f);
        var toast = game.Find("Achievement/Fanfare/toast").Get<Image>().Bounds;
        Assert.True(toast.Max.Y < game.Find("Stage plate").Get<Image>().Bounds.Min.Y);
    }

    [Fact]
    public void A_click_describes_the_achievement_from_its_settings()
    {
        // The settings are changed after the launch, so the text has to be built from them at the
        // click. Choosing another achievement first shows that the second click replaces its
        // description.
        using var game = HeadlessGame.Launch();
        (m_cAchGold.fLevelUpGold, m_cAchGold.fAddGoldnum) = (4321, 87);
        game.Click("Achievements").Click("Kill all").Click("Millionaires");
        Assert.Equal("Spend 4321 gold.\n\nEach level gives:\n87 gold back", game.Text("Description"));
    }

    /// <summary>
    /// The number is an offset from what the first level needs, as the needs themselves are known
    /// only once a game has loaded its settings: 0 is just enough and -1 is one short.
    /// </summary>
    public static TheoryData<string, string, double> Counts =>
        new()
        {
            { "nothing", "", 0 },
            { "kills short of a level", UserData.UD_ALLKILLCOUNT, -1 },
            { "kills", UserData.UD_ALLKILLCOUNT, 0 },
            { "pieces", UserData.UD_ALLPIECESCOUNT, 0 },
            { "skills", UserData.UD_ALLSKILLCOUNT, 0 },
            { "quality steps", UserData.UD_QUATILYUPCOUNT, 0 },
            { "gold", UserData.UD_CONSUMPTIONGOLD, 0 },
            { "diamonds", UserData.UD_CONSUMPTIONDIAMOND, 0 },
            { "refills", UserData.UD_AMMOBUYCOUNT, 0 },
            { "gifts short of a level", UserData.UD_SIGNCOUNT, -1 },
            { "gifts", UserData.UD_SIGNCOUNT, 0 },
            { "a weapon", UserData.UD_HAVEWEAPONNUM, 0 },
            { "a game level", UserData.UD_GAMELEVEL, 0 },
            { "a flawless win short of a level", UserData.UD_NOMINUSWALLBLOODCOUNT, -2 },
            { "the tenth flawless win", UserData.UD_NOMINUSWALLBLOODCOUNT, -1 },
        };

    /// <summary>
    /// The home screen marks its Achievements button exactly while opening that screen would raise a level, and asking
    /// changes nothing: it is given what each achievement needs, or that less something.
    /// </summary>
    [Theory]
    [MemberData(nameof(Counts))]
    public void The_home_screen_marks_the_achievements_while_opening_them_would_raise_one(
        string what,
        string counter,
        double shortBy
    )
    {
        using var game = HeadlessGame.Launch(profile =>
        {
            // Each victory would let the game-level achievement rise once; this one has been counted.
            profile.Store.SetFloat(UserData.UD_ACHMANYRIVERSTOCORSS, counter == UserData.UD_GAMELEVEL ? 0 : 1);
            // The case without a counter stops here, as the lookup below would throw for a key
            // that is not in the table.
            if (counter == "")
                return;
            var needs = new Dictionary<string, double>
            {
                [UserData.UD_ALLKILLCOUNT] = m_cAchKillnum.fLevelUpKillnum,
                [UserData.UD_ALLPIECESCOUNT] = m_cAchPieces.fLevelUpPieces,
                [UserData.UD_ALLSKILLCOUNT] = m_cAchSkillnum.fLevelUpSkillnum,
                [UserData.UD_QUATILYUPCOUNT] = m_cAchQuality.fLevelUpQuality,
                [UserData.UD_CONSUMPTIONGOLD] = m_cAchGold.fLevelUpGold,
                [UserData.UD_CONSUMPTIONDIAMOND] = m_cAchDiamond.fLevelUpDiamond,
                [UserData.UD_AMMOBUYCOUNT] = m_cAchAmmoBuy.fLevelUpAmmoBuy,
                [UserData.UD_SIGNCOUNT] = m_cAchSign.fLevelUpSign,
                [UserData.UD_HAVEWEAPONNUM] = 1,
                [UserData.UD_GAMELEVEL] = m_cAchGameLevel.fLevelUpGameLevel,
                [UserData.UD_NOMINUSWALLBLOODCOUNT] = AchWallHealt.WinsPerLevel,
            };
            // With a need of 50 kills, an offset of -1 would store 49 and an offset of 0 would
            // store 50.
            var count = needs[counter] + shortBy;
            if (counter == UserData.UD_NOMINUSWALLBLOODCOUNT)
            {
                // The wins since the last visit count as one more.
                profile.Store.SetFloat(UserData.UD_NOMINUSWALLBLOOD, 3);
                // The recorded wins will add one when they are counted, so one is taken off here
                // and the offset still measures the total against the need.
                count--;
            }
            // Counters differ in their stored type, so each is written through the matching
            // setter: float, long or, by default, the profile's int.
            switch (counter)
            {
                case UserData.UD_ALLSKILLCOUNT
                or UserData.UD_AMMOBUYCOUNT
                or UserData.UD_SIGNCOUNT
                or UserData.UD_NOMINUSWALLBLOODCOUNT:
                    profile.Store.SetFloat(counter, (float)count);
                    break;
                case UserData.UD_CONSUMPTIONGOLD or UserData.UD_CONSUMPTIONDIAMOND:
                    profile.Store.SetLong(counter, (long)count);
                    break;
                default:
                    profile[counter] = (int)count;
                    break;
            }
        });
        var achievements = Setup.Balance.Achievements.All;
        // The marker is read twice, a second apart, with the levels compared in between, because
        // working out the marker must not itself raise a level or use up a counter.
        var marked = game.Wait(0.1f).Shows("Achievements/Marker");
        var levels = achievements.Select(achievement => achievement.Level).ToArray();
        Assert.Equal(marked, game.Wait(1).Shows("Achievements/Marker"));
        Assert.Equal(levels, achievements.Select(achievement => achievement.Level));

        game.Click("Achievements");
        // Levels are matched by position, which relies on the list keeping its order between the
        // two reads.
        var risen = achievements.Where((achievement, index) => achievement.Level > levels[index]).ToArray();
        Assert.Equal(shortBy >= 0 && counter != "", marked);
        // Each case feeds a single counter, so a marked screen raises exactly one achievement and
        // an unmarked one raises none.
        Assert.Equal(marked ? 1 : 0, risen.Length);
        // The visit has collected what was due, so the marker must be gone on the way back.
        Assert.False(game.Click("Back").Wait(0.1f).Shows("Achievements/Marker"), what);
    }
}
