using static Parapet.Game.Core.AntiDataManager;

namespace Parapet.Game.Meta;

/// <summary>Victories in which nothing hit the wall. Each level strengthens it.</summary>
public sealed class AchWallHealt()
    : CappedAchievement("AchWallHealt", "wmfy", "Perfect defense", GooglePlayManager.PostDefenseACH)
{
    public const int WinsPerLevel = 10;

    public float fAchWallHealtLV => Level;

    public static AchWallHealt Read(BalanceEntry entry) => new() { fLvMax = entry.Int("lastLevel", 1) };

    static bool HasNewWins => LoadFloatData(UserData.UD_NOMINUSWALLBLOOD) > 0;

    public override bool IsDue =>
        IsOpen && HasNewWins && Reached(LoadFloatData(UserData.UD_NOMINUSWALLBLOODCOUNT) + 1, WinsPerLevel);

    public override void CheckLevelAddLV()
    {
        // However many flawless wins there were since the last check, they count as one.
        if (!IsOpen || !HasNewWins)
            return;
        var levels = IsDue;
        SaveFloatData(UserData.UD_NOMINUSWALLBLOOD, 0);
        AddFloatData(UserData.UD_NOMINUSWALLBLOODCOUNT, 1);
        if (!levels)
            return;
        SaveFloatData(UserData.UD_NOMINUSWALLBLOODCOUNT, 0);
        LevelUp();
    }
}
