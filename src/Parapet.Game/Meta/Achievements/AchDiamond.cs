/*
 * Pays gold each time the diamonds spent since the last level reach a fixed threshold;
 * DiamondManager.MinusDiamond runs the check after adding to the counter.
 */
using static Parapet.Game.Core.AntiDataManager;

namespace Parapet.Game.Meta;

/// <summary>Diamonds spent. Each level pays gold.</summary>
public sealed class AchDiamond()
    : Achievement("AchDiamond", "fjtx", "The richest in the world", GooglePlayManager.PostDiamondACH)
{
    public float fLevelUpDiamond;
    public long fAddGoldnum;

    public float fAchDiamondLV => Level;

    public static AchDiamond Read(BalanceEntry entry) =>
        new() { fLevelUpDiamond = entry.Int("spent", 1), fAddGoldnum = entry.Int("gold", 0) };

    public override bool IsDue => Reached(LoadLongData(UserData.UD_CONSUMPTIONDIAMOND), fLevelUpDiamond);

    public override void CheckLevelAddLV()
    {
        if (!IsDue)
            return;
        // Cleared whole: with a threshold of 100, spending 250 at once gives one level, not two.
        SaveLongData(UserData.UD_CONSUMPTIONDIAMOND, 0);
        Money.EarnGold(fAddGoldnum);
        LevelUp();
    }
}
