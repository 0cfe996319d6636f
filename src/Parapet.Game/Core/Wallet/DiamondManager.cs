using Parapet.Game.Meta;

namespace Parapet.Game.Core;

/// <summary>Spends diamonds. It trusts its callers to have tested the balance, and refreshes no label.</summary>
public static class DiamondManager
{
    /// <summary>The player can pay that much.</summary>
    public static bool GetDiamond(long lDiamond) => AntiDataManager.LoadLongData(UserData.UD_DIAMOND) >= lDiamond;

    public static void MinusDiamond(long lDiamond)
    {
        AntiDataManager.AddLongData(UserData.UD_DIAMOND, -lDiamond);
        AntiDataManager.AddLongData(UserData.UD_CONSUMPTIONDIAMOND, lDiamond);
        AchievementDatas.m_cAchDiamond.CheckLevelAddLV();
    }
}
