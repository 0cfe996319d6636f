namespace Parapet.Game.Meta;

/// <summary>Shows that a lucky card can no longer be bought.</summary>
public sealed class UIGambingNoGoldDiamondShow : Behaviour
{
    public required Entity objNoGoldDiamond;
    public required Entity objNoEndShow;
    public bool bShowNoGoldDiamond;

    public void ShowNoGoldDiamond()
    {
        if (!bShowNoGoldDiamond)
            return;
        objNoGoldDiamond.Active = true;
        objNoEndShow.Active = false;
    }
}
