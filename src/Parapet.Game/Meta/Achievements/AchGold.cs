/*
 * Counts gold spent towards a fixed threshold and, on reaching it, pays a reward and levels up;
 * GoldManger.MinusGold runs the check on each payment.
 */
using static Parapet.Game.Core.AntiDataManager;

namespace Parapet.Game.Meta;

/// <summary>Gold spent. Each level pays some of it back.</summary>
public sealed class AchGold() : Achievement("AchGold", "bwcf", "Millionaires", GooglePlayManager.PostGoldACH)
{
    public float fLevelUpGold;
    public long fAddGoldnum;

    public float fAchGoldLV => Level;

    /// <summary>
    /// The level is stored as a long under LevelKey, so both accessors replace the base's float
    /// ones.
    /// </summary>
    public override float Level
    {
        get => LoadLongData(LevelKey);
        protected set => SaveLongData(LevelKey, (long)value);
    }

    public static AchGold Read(BalanceEntry entry) =>
        new() { fLevelUpGold = entry.Int("spent", 1), fAddGoldnum = entry.Int("gold", 0) };

    public override bool IsDue => Reached(LoadLongData(UserData.UD_CONSUMPTIONGOLD), (long)fLevelUpGold);

    public override void CheckLevelAddLV()
    {
        // Logs the running count before the test, whether or not a level is due.
        if (LoadLongData(UserData.UD_CONSUMPTIONGOLD) is > 0 and var spent)
            Log.Info(spent.Text());
        if (!IsDue)
            return;
        SaveLongData(UserData.UD_CONSUMPTIONGOLD, 0);
        Money.EarnGold(fAddGoldnum);
        LevelUp();
    }
}
