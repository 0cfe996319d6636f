/*
 * Plays headless games to see that the balance settings give a campaign that can be won but not by
 * idling. Two tests judge the rounds that Campaign.Play yields, with and without upgrades. The
 * other two launch a HeadlessGame themselves, one to lose an unattended battle and one to raise
 * the profile to its caps and read the static run values.
 */
using Parapet.Game.Battle;
using Parapet.Game.Meta;
using Parapet.Game.Scenes;
using static Parapet.Game.Core.RunDatas;
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Tests;

/// <summary>The real settings, held against the scripted player.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void The_first_levels_are_busy_are_won_at_once_and_each_pays_for_an_upgrade()
    {
        // The array keeps one set of rounds for the three assertions, so that none of them
        // enumerates the campaign again.
        var rounds = Campaign.Play(new LaunchOptions(), toLevel: 5).ToArray();

        Assert.Equal([1, 2, 3, 4, 5], rounds.Select(round => round.Battle.Level));
        Assert.All(rounds, round => Assert.NotEmpty(round.Bought));
        // A battle of 60 seconds with 30 kills gives 2 seconds a kill and passes; 30 seconds for
        // as many gives 1 and fails.
        Assert.All(rounds, round => Assert.InRange(round.Battle.Seconds / round.Battle.Kills, 1.5f, 3));
    }

    [Fact]
    public void A_player_who_buys_nothing_is_stopped_early()
    {
        var rounds = Campaign.Play(new LaunchOptions(), toLevel: 19, upgrades: false);

        Assert.Contains(rounds, round => !round.Battle.Won);
    }

    [Fact]
    public void The_first_level_is_lost_if_it_is_left_alone()
    {
        using var game = HeadlessGame.Launch().StartBattle();

        game.WaitUntil(() => game.Shows("Defeat"), seconds: 60);
    }

    [Fact]
    public void At_every_cap_there_is_still_time_between_shots_and_skills_and_a_price_in_pieces()
    {
        using var game = HeadlessGame.Launch(profile =>
        {
            foreach (var item in Defence.All.Concat<Upgrade>(SupportSkill.All))
                profile[item.Key] = item.Cap;
            profile.Store.SetFloat("AchPieces", Setup.Balance.Achievements.cAchPieces.fLvMax);
            foreach (var weapon in Weapons.All)
            {
                profile[WD_QUALITY[weapon]] = Weapons.HighestQuality;
                foreach (var (property, settings) in Setup.Balance.Weapons[weapon].Properties)
                    profile[WD_UPLEVEL[weapon, property]] = settings.Cap;
            }
        });

        foreach (var weapon in Weapons.All)
        {
            // The slot equipped here must be the slot clicked below. The values asserted are
            // static and belong to the weapon in hand, so the wait has to come before they are
            // read.
            game.Profile.Equip(weapon, weapon.IsSpecial ? 1 : 0);
            game.Restart()
                .StartBattle()
                .Click(weapon.IsSpecial ? "Slot 1" : "Slot 0")
                .WaitUntil(() => WEAPON_INHAND == weapon);
            Assert.True(F_WEAPONFIRESPEED >= Time.Step, weapon.Name);
            Assert.True(F_WEAPONRELOADSPEED > 0 || !weapon.Has(WeaponProperty.Reload), weapon.Name);
            Assert.True(DefaultWeaponDatas.LEVELUP_QUALITYPIECES[weapon] > 0, weapon.Name);
        }
        // These two are ratings, not seconds, and need converting before they can be compared with
        // a step.
        Assert.All(
            [F_TOWERFIRESPEED, F_GUYONGBINGFIRESPEED],
            rating => Assert.True(Rate.ToSeconds(rating) >= Time.Step)
        );
        // A cooldown of 0 or less would be made a twentieth of a second.
        Assert.All(game.Find("Skills").FindBelow<SkillButton>(), button => Assert.True(button.Skill.Cooldown >= 1));
    }
}
