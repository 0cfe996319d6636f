/*
 * Weighs the skills used since the last level against a threshold that grows with the level, and
 * levels up until fLvMax; fCangkuAddnum is only loaded here, not applied.
 */
using static Parapet.Game.Core.AntiDataManager;

namespace Parapet.Game.Meta;

/// <summary>Skills used. Each level enlarges the warehouse by a percentage.</summary>
public sealed class AchSkillNum()
    : CappedAchievement("AchSkillNum", "jldl", "Unarmed counter move", GooglePlayManager.PostSkillACH)
{
    public float fLevelUpSkillnum;
    public float fCangkuAddnum;

    public float fAchSkillnumLV => Level;

    public static AchSkillNum Read(BalanceEntry entry) =>
        new()
        {
            fLevelUpSkillnum = entry.Int("usesTimesNextLevel", 1),
            fCangkuAddnum = entry.Float("capacityPercent", 0),
            fLvMax = entry.Int("lastLevel", 1),
        };

    /// <summary>
    /// At level 4 with fLevelUpSkillnum 10 it takes 50 uses; at fLvMax IsOpen is false and no count
    /// is enough.
    /// </summary>
    public override bool IsDue =>
        IsOpen && Reached(LoadFloatData(UserData.UD_ALLSKILLCOUNT), fLevelUpSkillnum * (Level + 1));

    public override void CheckLevelAddLV()
    {
        if (!IsDue)
            return;
        SaveFloatData(UserData.UD_ALLSKILLCOUNT, 0);
        LevelUp();
    }
}
