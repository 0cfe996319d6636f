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

    public override void CheckLevelAddLV()
    {
        if (!TakeLong(UserData.UD_CONSUMPTIONDIAMOND, fLevelUpDiamond))
            return;
        Money.EarnGold(fAddGoldnum);
        LevelUp();
    }
}
