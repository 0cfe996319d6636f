using Parapet.Game.Meta;

namespace Parapet.Game.Battle;

/// <summary>What the five skill buttons share: paying for a use, or refusing it for lack of energy.</summary>
public abstract class SkillButton(BattleSkill skill, string refusal) : Behaviour
{
    protected const string Lack = "Lack of warehouse！";

    public required Entity objUIShowInfo;

    /// <summary>Its cooldown overlay.</summary>
    public required Entity objSkillTimeUI;
    public required Entity objNoCapacityEfx;

    public BattleSkill Skill { get; } = skill;

    /// <summary>Tells whether there is energy for a use, and tells the player if there is not.</summary>
    protected bool CheckEnergy()
    {
        if (RunDatas.F_CANGKUNOW >= Skill.Cost)
            return true;
        UIShowInfo.Show(objUIShowInfo, refusal);
        Tags.DestroyAll(BattleTag.LackWarning);
        UIGetRoot.Show(objNoCapacityEfx);
        return false;
    }

    /// <summary>Pays for a use, counts it and starts the cooldown.</summary>
    protected void Use()
    {
        var achievement = AchievementDatas.m_cAchSkillnum;
        achievement.CheckLevelAddLV();
        Warehouse.Spend(Skill.Cost);
        objSkillTimeUI.Get<SkillTimeLogic>().ShowReload(Skill.Cooldown);
        if (achievement.IsOpen)
            AntiDataManager.AddFloatData(UserData.UD_ALLSKILLCOUNT, 1);
        Entity.Tree().FirstOrDefault(static part => part.Tag == BattleTag.SkillReady)?.Destroy();
    }
}
