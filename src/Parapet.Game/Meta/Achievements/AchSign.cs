/*
 * Pays diamonds and raises the level whenever the claims counted since the last level reach a
 * fixed threshold; no last level stops it.
 */
using static Parapet.Game.Core.AntiDataManager;

namespace Parapet.Game.Meta;

/// <summary>Daily gifts claimed. Each level pays diamonds.</summary>
public sealed class AchSign()
    : Achievement("AchSign", "jcbc", "Days and months multiplying", GooglePlayManager.PostSignACH)
{
    public float fLevelUpSign;
    public long fAddDiamondnum;

    public float fAchSignLV => Level;

    public static AchSign Read(BalanceEntry entry) =>
        new() { fLevelUpSign = entry.Int("claims", 1), fAddDiamondnum = entry.Int("diamonds", 0) };

    public override bool IsDue => Reached(LoadFloatData(UserData.UD_SIGNCOUNT), fLevelUpSign);

    public override void CheckLevelAddLV()
    {
        if (!IsDue)
            return;
        // IsDue loads this counter as a float, so it is cleared as one too.
        SaveFloatData(UserData.UD_SIGNCOUNT, 0);
        Money.EarnDiamonds(fAddDiamondnum);
        LevelUp();
    }
}
