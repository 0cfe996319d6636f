/*
 * Asks the current MyIAPManager for each pack whose flag is set, and does nothing while there is
 * no manager.
 */
namespace Parapet.Game.Meta;

/// <summary>A button that buys diamond packs, the smaller first.</summary>
public sealed class WuxoPay : Behaviour
{
    public bool bDiamond1;
    public bool bDiamond2;
    public bool bDiamond3;
    public bool bDiamond4;
    public bool bDiamond5;

    protected override void OnClick()
    {
        if (MyIAPManager._instance is not { } store)
            return;
        // The flags are tested one by one, not as alternatives: bDiamond1 with bDiamond3 asks for
        // 50, then for 260.
        if (bDiamond1)
            store.BuyDiamond50();
        if (bDiamond2)
            store.BuyDiamond120();
        if (bDiamond3)
            store.BuyDiamond260();
        if (bDiamond4)
            store.BuyDiamond560();
        if (bDiamond5)
            store.BuyDiamond1200();
    }
}
