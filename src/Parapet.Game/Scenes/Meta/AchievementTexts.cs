/*
 * Turns an achievement's type and numbers into the text that its card shows. Describe takes a task
 * and a reward from Terms, which picks them by the achievement's class, and adds the level limit
 * where there is one. Count and Rising word the amounts. The numbers are read from the
 * achievement's own settings, so a changed balance changes the text as well, while fixed phrases
 * such as "+1 gold for every kill" have to be kept true by hand.
 */
using Parapet.Game.Battle;
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>Puts an achievement's settings into words: what earns a level, and what a level gives.</summary>
static class AchievementTexts
{
    public static string Describe(Achievement achievement)
    {
        var (task, reward) = Terms(achievement);
        // Only a CappedAchievement gets this last paragraph; for others it is empty and the text
        // ends with the reward.
        var limit = achievement is CappedAchievement capped ? $"\n\nUp to level {capped.fLvMax.Text()}." : "";
        return $"{task}\n\nEach level gives:\n{reward}{limit}";
    }

    /// <summary>
    /// The first arm that fits wins, so the case of one level per game level stands before the
    /// general AchGameLevel arm. A class without an arm reaches the last one and throws, and as the
    /// achievement screen describes every achievement while it is built, one missing arm keeps that
    /// whole screen from opening.
    /// </summary>
    static (string Task, string Reward) Terms(Achievement achievement) =>
        achievement switch
        {
            GuangGao taps => (
                $"Press the home screen's \"Free\" video button {taps.LevelUpNeedNum.Text()} times.",
                $"{taps.nGiveGold.Text()} gold and {Count(taps.nGiveDiamond, "diamond", "diamonds")}"
            ),
            AchGameLevel { fLevelUpGameLevel: 1 } levels => (
                "One level for every game level. Open this screen to collect.",
                $"+{levels.fAddWeaponPower.Text()}% damage for every weapon"
            ),
            AchGameLevel levels => (
                $"One level for every {levels.fLevelUpGameLevel.Text()} game levels. To collect, open this screen "
                    + $"while your game level is a multiple of {levels.fLevelUpGameLevel.Text()}.",
                $"+{levels.fAddWeaponPower.Text()}% damage for every weapon"
            ),
            AchPieces pieces => (
                Rising("Pick up", pieces.fLevelUpPieces, "weapon pieces"),
                $"{pieces.fMinusPieces.Text()} pieces off every quality step, rounded down"
            ),
            AchKillNum kills => (
                Rising("Kill", kills.fLevelUpKillnum, "enemies") + " Open this screen to collect.",
                "+1 gold for every kill"
            ),
            AchSkillNum skills => (
                Rising("Use", skills.fLevelUpSkillnum, "support skills"),
                $"+{skills.fCangkuAddnum.Text()}% warehouse capacity"
            ),
            AchGold gold => ($"Spend {gold.fLevelUpGold.Text()} gold.", $"{gold.fAddGoldnum.Text()} gold back"),
            AchDiamond diamonds => (
                $"Spend {diamonds.fLevelUpDiamond.Text()} diamonds.",
                $"{diamonds.fAddGoldnum.Text()} gold"
            ),
            AchQuality quality => (
                $"Raise a weapon's quality {quality.fLevelUpQuality.Text()} times.",
                "+1% critical chance for every weapon"
            ),
            AchAmmoBuy refills => (
                $"Buy {refills.fLevelUpAmmoBuy.Text()} ammunition refills.",
                $"room for {refills.fAddAmmo.Text()}% more ammunition at level 1, "
                    + $"{(2 * refills.fAddAmmo).Text()}% more at level 2, and so on"
            ),
            AchSign gifts => (
                $"Claim {gifts.fLevelUpSign.Text()} daily gifts.",
                Count(gifts.fAddDiamondnum, "diamond", "diamonds")
            ),
            AchGetWeapon weapons => ("Buy a special weapon.", $"{weapons.fAddPieces.Text()} pieces of a random weapon"),
            AchWallHealt => (
                $"Win {AchWallHealt.WinsPerLevel.Text()} battles without a hit on the wall. Open this screen after "
                    + "each: a visit counts only one.",
                $"+{WallBehit.HealthPerAchievementLevel.Percent()} wall health"
            ),
            _ => throw new ArgumentException($"'{achievement.Title}' has no description.", nameof(achievement)),
        };

    /// <summary>
    /// Exactly 1 takes the singular; 0, 2 and 1.5 take the plural.
    /// </summary>
    static string Count(float number, string one, string many) => number == 1 ? $"1 {one}" : $"{number.Text()} {many}";

    /// <summary>
    /// Each level costs one step more than the one before, and the second figure is what is added,
    /// not the sum. With a step of 50 it reads 50 for level 1 and another 100 for level 2, which
    /// makes 150 in all.
    /// </summary>
    static string Rising(string verb, float step, string things) =>
        $"{verb} {step.Text()} {things} for level 1, another {(2 * step).Text()} for level 2, and so on.";
}
