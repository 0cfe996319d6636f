namespace Parapet.Game.Meta;

/// <summary>Shows the amount in the effect of a gold reward, or of a purchase.</summary>
public sealed class UIZarvoGold : Behaviour
{
    public required Entity objGoldNum;

    public void SetZarvoGiveGoldnum(int gold) => objGoldNum.SetText("+" + gold.Text());
}
