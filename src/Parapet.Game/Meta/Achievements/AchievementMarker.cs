namespace Parapet.Game.Meta;

/// <summary>Shows its object while opening the achievement screen would raise some achievement's level.</summary>
public sealed class AchievementMarker : Behaviour
{
    const float CheckSeconds = 0.5f;

    public required Entity objMarker;

    public static bool IsAnyDue =>
        AchievementDatas.m_cAchGameLevel.IsDue
        || AchievementDatas.m_cAchPieces.IsDue
        || AchievementDatas.m_cAchKillnum.IsDue
        || AchievementDatas.m_cAchSkillnum.IsDue
        || AchievementDatas.m_cAchGold.IsDue
        || AchievementDatas.m_cAchDiamond.IsDue
        || AchievementDatas.m_cAchQuality.IsDue
        || AchievementDatas.m_cAchAmmoBuy.IsDue
        || AchievementDatas.m_cAchSign.IsDue
        || AchievementDatas.m_cAchWeapon.IsDue
        || AchievementDatas.m_cAchWallhealt.IsDue;

    protected override void OnStart()
    {
        Mark();
        Every(CheckSeconds, Mark);
    }

    void Mark() => objMarker.Active = IsAnyDue;
}
