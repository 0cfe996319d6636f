/*
 * Sells a full refill: a click does nothing if the warehouse is already full or the diamonds fall
 * short, so neither case costs anything.
 */
namespace Parapet.Game.Battle;

/// <summary>The button that fills the warehouse for diamonds.</summary>
public sealed class UIAddCangku : Behaviour
{
    public const int Price = 4;

    public required Entity objShowAddEfx;

    protected override void OnClick()
    {
        if (Warehouse.IsFull || !DiamondManager.GetDiamond(Price))
            return;
        DiamondManager.MinusDiamond(Price);
        Money.RefreshDiamonds();
        UIGetRoot.Show(objShowAddEfx);
        Warehouse.Fill();
    }
}
