/*
 * Raises a capped level when the counted kills reach a threshold that grows with the level, then
 * starts the count again from zero.
 */
using static Parapet.Game.Core.AntiDataManager;

namespace Parapet.Game.Meta;

/// <summary>Kills. Each level adds one gold to every kill.</summary>
public sealed class AchKillNum() : CappedAchievement("AchKillNum", "zjsj", "Kill all", GooglePlayManager.PostKillACH)
{
    public float fLevelUpKillnum;

    public float fAchKillnumLV => Level;

    public static AchKillNum Read(BalanceEntry entry) =>
        new() { fLevelUpKillnum = entry.Int("killsTimesNextLevel", 1), fLvMax = entry.Int("lastLevel", 1) };

    /// <summary>
    /// With fLevelUpKillnum 50, level 0 needs 50 kills and level 3 needs 200 new ones.
    /// </summary>
    public override bool IsDue =>
        IsOpen && Reached(LoadIntData(UserData.UD_ALLKILLCOUNT), fLevelUpKillnum * (Level + 1));

    public override void CheckLevelAddLV()
    {
        if (!IsDue)
            return;
        SaveIntData(UserData.UD_ALLKILLCOUNT, 0);
        LevelUp();
    }
}
