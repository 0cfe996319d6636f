namespace Parapet.Game.Meta;

/// <summary>Quality steps. Each level adds one to every weapon's critical chance.</summary>
public sealed class AchQuality()
    : CappedAchievement("AchQuality", "pzxf", "Quality pioneer", GooglePlayManager.PostQualityACH)
{
    public float fLevelUpQuality;

    public float fAchQualityLV => Level;

    public static AchQuality Read(BalanceEntry entry) =>
        new() { fLevelUpQuality = entry.Int("steps", 1), fLvMax = entry.Int("lastLevel", 1) };

    public override void CheckLevelAddLV()
    {
        if (IsOpen && TakeInt(UserData.UD_QUATILYUPCOUNT, fLevelUpQuality))
            LevelUp();
    }
}
