namespace Parapet.Game.Battle;

/// <summary>The button that drops the nuclear bomb (hedan).</summary>
public sealed class UISkillNuku() : SkillButton(BattleSkill.NuclearBomb, Lack)
{
    public required Entity objHedan;

    protected override void OnClick()
    {
        if (!CheckEnergy())
            return;
        Use();
        objHedan.Spawn();
    }
}
