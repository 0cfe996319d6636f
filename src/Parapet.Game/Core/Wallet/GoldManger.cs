using Parapet.Game.Meta;

namespace Parapet.Game.Core;

/// <summary>Spends gold. It trusts its callers to have tested the balance, and refreshes no label.</summary>
public static class GoldManger
{
    /// <summary>The player can pay that much.</summary>
    public static bool GetGold(long lGold) => AntiDataManager.LoadLongData(UserData.UD_GOLD) >= lGold;

    public static void MinusGold(long lGold)
    {
        AntiDataManager.AddLongData(UserData.UD_GOLD, -lGold);
        AddAllGoldCount(lGold);
        AntiDataManager.AddLongData(UserData.UD_CONSUMPTIONGOLD, lGold);
        AchievementDatas.m_cAchGold.CheckLevelAddLV();
    }

    public static void AddAllGoldCount(long lGold)
    {
        AntiDataManager.AddLongData(UserData.UD_ALLGOLD, lGold);
        GooglePlayManager.AddGoldLeaderboardScore();
    }
}
