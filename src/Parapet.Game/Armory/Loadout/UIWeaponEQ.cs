/*
 * A click chooses a slot from the selected card's kind and from which special slots are taken.
 * Equip then stores the weapon, redraws the loadout display, shows a message with its sound and
 * marks the card.
 */
namespace Parapet.Game.Armory;

/// <summary>The equip mark on the selected weapon's card. A click puts the weapon into the loadout.</summary>
public sealed class UIWeaponEQ : Behaviour
{
    public required Entity objShowInfo;

    /// <summary>The loadout display.</summary>
    public Entity objShowEQWeaponParent = null!;
    public required AudioClip aduioEqWeapon;

    protected override void OnClick()
    {
        if (Selected.Card.bIsNomalWeapon)
            Equip(Loadout.Normal, "Ordinary weapons loading complete! (1 weapons tank)");
        else if (Loadout.Holds(Selected.Card.weapon))
            UIShowInfo.Show(objShowInfo, "Weapons have been equipped");
        else if (Loadout.IdIn(Loadout.FirstSpecial) == "")
            Equip(Loadout.FirstSpecial, "Special weapons loading complete! (2 weapons tank)");
        else
            Equip(Loadout.SecondSpecial, "Special weapons loading complete! (3 weapons tank)");
    }

    void Equip(int slot, string message)
    {
        // Stored first, because the display redraws itself from the stored loadout.
        Loadout.Put(slot, Selected.WeaponId);
        objShowEQWeaponParent.Get<UIWeaponShowEQ>().LoadAllEQWeapon();
        UIShowInfo.Show(objShowInfo, message).Get<AudioManagerClass>().AUDIO = [aduioEqWeapon];
        Selected.Card.SetEqed();
    }
}
