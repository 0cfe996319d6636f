using Parapet.Game.Meta;

namespace Parapet.Tests;

/// <summary>The gold that achievements pay back for spending.</summary>
static class Rebates
{
    /// <summary>Spending earns nothing back, so that the gold tells what was paid.</summary>
    public static HeadlessGame WithoutRebates(this HeadlessGame game)
    {
        AchievementDatas.m_cAchGold.fAddGoldnum = AchievementDatas.m_cAchDiamond.fAddGoldnum = 0;
        return game;
    }
}
