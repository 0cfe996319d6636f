/*
 * Builds the panel of three weapon slots and the button that starts a battle. Slot makes the
 * common picture with its tag and icon; Build gives the normal slot an info popup, and SpecialSlot
 * gives the others the behaviour that unequips. UIWeaponShowEQ receives the three icons, looked up
 * by the child name "Icon".
 */
using Parapet.Game.Armory;

namespace Parapet.Game.Scenes;

/// <summary>The three weapons that go into battle, beside the button that starts it.</summary>
static class LoadoutPanel
{
    const float FirstSlotX = -213;
    const float SlotStep = 110;

    public static Entity Build()
    {
        var normal = Slot(Loadout.Normal, "Normal").With(new UIClickShowInfo { objShowInfo = Messages.LongPopup() });
        var first = SpecialSlot(Loadout.FirstSpecial);
        var second = SpecialSlot(Loadout.SecondSpecial);
        return Ui.Picture("Loadout", "panel", 578, 108)
            .With(
                new UIWeaponShowEQ
                {
                    objNomalWeaponUI = normal.Child("Icon"),
                    objSPWeaponUI1 = first.Child("Icon"),
                    objSPWeaponUI2 = second.Child("Icon"),
                },
                normal,
                first,
                second,
                BattleButtons.Start(190, 70).At(170, 0)
            );
    }

    static Entity SpecialSlot(int slot)
    {
        var button = Slot(slot, "Special");
        return button.With(new UIWeaponUNEQ { objWeaponImgShow = button.Child("Icon") });
    }

    /// <summary>
    /// Slots count from 0 and captions from 1: slot 2 reads 3 and stands at x = -213 + 2 * 110 = 7.
    /// The number also indexes Loadout.SlotTags.
    /// </summary>
    static Entity Slot(int slot, string kind) =>
        Ui.Picture("Slot " + slot.Text(), "panel-inset", 104, 62)
            .Tagged(Loadout.SlotTags[slot])
            .Touchable(sound: null)
            .With(
                Ui.Picture("Icon", Loadout.EmptyIcon, 92, 54),
                Ui.Text("Caption", $"{(slot + 1).Text()} · {kind}", 14, Palette.Muted).At(0, 41)
            )
            .At(FirstSlotX + slot * SlotStep, -9);
}
