namespace Parapet.Game.Battle;

/// <summary>Shows a skill's cost, in a warning colour while the warehouse holds less.</summary>
public sealed class SkillCostLabel(BattleSkill skill, Color affordable, Color tooDear) : Behaviour
{
    protected override void OnStart() => Entity.SetText(skill.Cost.Text());

    protected override void OnAfterFrame() =>
        Get<Label>().Color = RunDatas.F_CANGKUNOW >= skill.Cost ? affordable : tooDear;
}
