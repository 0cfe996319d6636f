using static Parapet.Game.Core.AntiDataManager;

namespace Parapet.Game.Meta;

/// <summary>Game levels reached. Each level adds a percentage to every weapon's damage.</summary>
public sealed class AchGameLevel()
    : Achievement("AchGameLevel", "ggzj", "Many Rivers to Cross", GooglePlayManager.PostStageACH)
{
    public float fLevelUpGameLevel;
    public float fAddWeaponPower;

    public float fAchGameLevelLV => Level;

    public static AchGameLevel Read(BalanceEntry entry) =>
        new() { fLevelUpGameLevel = entry.Int("gameLevels", 1), fAddWeaponPower = entry.Float("damagePercent", 0) };

    // The flag is set once this game level has been counted; a victory clears it.
    public override bool IsDue =>
        LoadFloatData(UserData.UD_ACHMANYRIVERSTOCORSS) == 0 && Career.Level % fLevelUpGameLevel == 0;

    public override void CheckLevelAddLV()
    {
        if (!IsDue)
            return;
        SaveFloatData(UserData.UD_ACHMANYRIVERSTOCORSS, 1);
        Reach(Career.Level / (int)fLevelUpGameLevel);
    }
}
