/*
 * Matches the entity's tag against Loadout.SlotTags to find the slot, then clears both its picture
 * and its stored id.
 */
namespace Parapet.Game.Armory;

/// <summary>A button that empties the slot which its tag names.</summary>
public sealed class UIWeaponUNEQ : Behaviour
{
    public required Entity objWeaponImgShow;

    protected override void OnClick()
    {
        foreach (var (slot, tag) in Loadout.SlotTags.Index())
            if (tag == Entity.Tag)
                Empty(slot);
    }

    void Empty(int slot)
    {
        // Compared before the slot is cleared below, while it still holds the id; another weapon's
        // card keeps its mark.
        if (Loadout.IdIn(slot) == Selected.WeaponId)
            Selected.Card.SetUnEq();
        objWeaponImgShow.SetSprite(Loadout.EmptyIcon);
        Loadout.Put(slot, "");
    }
}
