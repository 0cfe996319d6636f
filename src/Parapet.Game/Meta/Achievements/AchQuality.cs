/*
 * Turns a fixed number of counted quality steps into one level, until the level reaches fLvMax.
 */
using static Parapet.Game.Core.AntiDataManager;

namespace Parapet.Game.Meta;

/// <summary>Quality steps. Each level adds one to every weapon's critical chance.</summary>
public sealed class AchQuality()
    : CappedAchievement("AchQuality", "pzxf", "Quality pioneer", GooglePlayManager.PostQualityACH)
{
    public float fLevelUpQuality;

    public float fAchQualityLV => Level;

    public static AchQuality Read(BalanceEntry entry) =>
        new() { fLevelUpQuality = entry.Int("steps", 1), fLvMax = entry.Int("lastLevel", 1) };

    /// <summary>
    /// The threshold does not grow with Level: with fLevelUpQuality 5, five steps are enough at
    /// level 0 and at level 9 alike, below the cap.
    /// </summary>
    public override bool IsDue => IsOpen && Reached(LoadIntData(UserData.UD_QUATILYUPCOUNT), fLevelUpQuality);

    public override void CheckLevelAddLV()
    {
        if (!IsDue)
            return;
        SaveIntData(UserData.UD_QUATILYUPCOUNT, 0);
        LevelUp();
    }
}
