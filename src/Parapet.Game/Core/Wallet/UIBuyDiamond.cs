namespace Parapet.Game.Core;

/// <summary>A button that simply grants diamonds.</summary>
public sealed class UIBuyDiamond : Behaviour
{
    public long nDiamond;

    protected override void OnClick() => Money.EarnDiamonds(nDiamond);
}
