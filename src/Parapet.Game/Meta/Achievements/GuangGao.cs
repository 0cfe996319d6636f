/*
 * Counts taps on the advertisement button and pays gold and diamonds each time enough are made for
 * a level. Level and tap count live in stored data rather than fields, so both outlast the object,
 * while the need and the rewards come from a balance entry through Read.
 */
using static Parapet.Game.Core.AntiDataManager;

namespace Parapet.Game.Meta;

/// <summary>Taps on the advertisement (guanggao) button. Each level pays gold and diamonds.</summary>
public sealed class GuangGao()
    : Achievement("GuanggaoachLV", "sxym", "Feast for the eyes", GooglePlayManager.PostAdsACH)
{
    const string TapsKey = "Guanggaoach";

    public int LevelUpNeedNum;
    public long nGiveGold;
    public long nGiveDiamond;

    public int nNowGuanggaoLevel => (int)Level;
    public int nNowGuanggaoNum => LoadIntData(TapsKey);

    public override float Level
    {
        get => LoadIntData(LevelKey);
        protected set => SaveIntData(LevelKey, (int)value);
    }

    public static GuangGao Read(BalanceEntry entry) =>
        new()
        {
            LevelUpNeedNum = entry.Int("taps", 1),
            nGiveGold = entry.Int("gold", 0),
            nGiveDiamond = entry.Int("diamonds", 0),
        };

    /// <summary>Counts a tap, and levels if that makes enough.</summary>
    public void CheckAdsAchLevel()
    {
        // The tap is stored before the check, which reads it back.
        SaveIntData(TapsKey, nNowGuanggaoNum + 1);
        if (!Reached(nNowGuanggaoNum, LevelUpNeedNum))
            return;
        // Counting restarts from zero, so no taps carry over to the next level.
        SaveIntData(TapsKey, 0);
        Money.EarnGold(nGiveGold);
        Money.EarnDiamonds(nGiveDiamond);
        LevelUp();
    }
}
