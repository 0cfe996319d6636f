/*
 * Writes a defence's name, present value, next value and price into four labels; it keeps no item,
 * so callers must show it again after its level changes.
 */
namespace Parapet.Game.Meta;

/// <summary>The four lines that tell of the selected defence.</summary>
public sealed class DefencePanel : Behaviour
{
    public const string NoNextLevel = "MAX";

    public required Entity objShowLableName;
    public required Entity objNowLevelData;
    public required Entity objNextLevelData;
    public required Entity objNeedGold;

    /// <summary>
    /// UIDefenseSelect passes the item's own NextAtCap and UIDefenseLevelUp takes the default, so a
    /// turret at its cap reads Max when selected and MAX just after the purchase.
    /// </summary>
    public void Show(Defence item, string nextAtCap = NoNextLevel)
    {
        objShowLableName.SetText(item.Name);
        objNowLevelData.SetText("Now：" + item.ValueAt(item.Level).Text());
        objNextLevelData.SetText(item.IsAtCap ? nextAtCap : "Next：" + item.ValueAt(item.Level + 1).Text());
        objNeedGold.SetText(item.IsAtCap ? "" : item.ShownCost.Text());
    }
}
