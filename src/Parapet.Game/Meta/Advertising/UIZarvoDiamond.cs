namespace Parapet.Game.Meta;

/// <summary>Shows the amount in the effect of a diamond reward.</summary>
public sealed class UIZarvoDiamond : Behaviour
{
    public required Entity objDiamondNum;

    public void SetZarvoGiveGoldnum(int nDiamond) => objDiamondNum.SetText("+" + nDiamond.Text());
}
