namespace Parapet.Game.Battle;

/// <summary>Shows on its bar how full the warehouse (cangku) is.</summary>
public sealed class UISkillCangku : Behaviour
{
    public required Entity objCangkuPrg;

    public void SetCangkuPrg() => objCangkuPrg.SetBar(RunDatas.F_CANGKUNOW / RunDatas.F_CANGKUMAX);
}
