namespace Parapet.Game.Meta;

/// <summary>Swaps a pack's offer for a mark once the store has a receipt for it.</summary>
public sealed class OwnedPackMark(DiamondPack pack, Entity offer, Entity mark) : Behaviour
{
    protected override void OnFrame()
    {
        if (!MyIAPManager.IsOwned(pack))
            return;
        offer.Active = false;
        mark.Active = true;
        Enabled = false;
    }
}
