namespace Parapet.Game.Core;

/// <summary>Points at the icon and the label of an achievement's level-up effect.</summary>
public sealed class UIAchEfxGetshowitem : Behaviour
{
    public required Entity objSpr;
    public required Entity objLblLevel;
}
