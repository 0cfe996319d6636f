/*
 * Builds the dialog that offers ammunition for the two special weapons before a battle. Row makes
 * each weapon's line, and Build looks up its children by name and hands them to UIWarRecharge,
 * together with the buttons and the card. Each refill button has its own UIWarBuyAmmo, which holds
 * the same bar and price label that UIWarRecharge does.
 */
using Parapet.Game.Armory;

namespace Parapet.Game.Scenes;

/// <summary>Offers ammunition before a battle. It takes the place of the screen, and leaves the gold in view.</summary>
static class RefillDialog
{
    /// <summary>
    /// Names the button in Row and finds it again in Build, so both must use this constant.
    /// </summary>
    const string BuyButton = "Buy";

    public static Entity Build()
    {
        var dialog = new Dialog("Refill dialog", "Ammunition", 680, 350, Layers.Screen);
        var (first, second) = (Row("First"), Row("Second"));
        var buttons = new Entity("Buttons")
        {
            Ui.Button("Back", "Back", 200, 58).Opening(HomeScreen.Build).At(-150, -16),
            BattleButtons.Continue("Battle!", 280, 58).At(110, -16),
        };
        // The guard covers the dialog for its first 0.35 seconds, so the second click of a double
        // click does not start the battle.
        dialog
            .Root.Tagged(Tag.MainUI)
            .With(
                new UIWarRecharge
                {
                    objUISp1Weapon = first,
                    objUISp1ICO = first.Child("Icon"),
                    objUISp1Prg = first.Child("Bar"),
                    objUISp1Gold = first.Child("Price"),
                    objUISp1BuyAmmoBtn = first.Child(BuyButton),
                    objUISp2Weapon = second,
                    objUISp2ICO = second.Child("Icon"),
                    objUISp2Prg = second.Child("Bar"),
                    objUISp2Gold = second.Child("Price"),
                    objUISp2BuyAmmoBtn = second.Child(BuyButton),
                    objUIBtn = buttons,
                    objUICard = dialog.Card,
                },
                ArmoryWidgets.ClickGuard()
            );
        // Neither row gets a place here, so both start at the middle of Rows; UIWarRecharge has
        // references to the rows, the buttons and the card.
        return dialog.With(
            Ui.Text("Advice", "Refill your special weapons, or fight with what is left.", 20, Palette.Muted).At(0, 108),
            new Entity("Rows", new(0, -28)) { first, second, buttons }
        );
    }

    static Entity Row(string name)
    {
        // From left to right the bar spans -95 to 75, the coin 89 to 115, the price 120 to 176 and
        // the button 180 to 300.
        var bar = Ui.Bar("Bar", 170, 22, Palette.Amber).At(-10, 0);
        var price = Ui.Text("Price", size: 21, width: 56, align: Align.Left).At(120, 0);
        return Ui.Picture(name, "panel-inset", 620, 66)
            .With(
                Ui.Picture("Icon", "", 172, 54).At(-208, 0),
                bar,
                Ui.Picture("coin", 26, 26).At(102, 0),
                price,
                // The button covers it until it has been used.
                Ui.Picture("icon-check", 38, 38).At(240, 0),
                Ui.Button(BuyButton, "Refill", 120, 50, Ui.GreenButton, sound: null)
                    .With(
                        Sounds.Player("reload"),
                        new UIWarBuyAmmo
                        {
                            objShowInfo = Messages.Popup(),
                            objUIPrg = bar,
                            objNeedGold = price,
                        }
                    )
                    .At(240, 0)
            );
    }
}
