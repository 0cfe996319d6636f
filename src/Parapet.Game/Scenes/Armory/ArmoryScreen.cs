/*
 * Builds the weapons screen as one tree of entities. Build makes the cards' parent while it is
 * still empty, because the status panel's quality button needs a reference to it; the panel and
 * the loadout come next, since WeaponCards passes their widgets to each card. The parent is filled
 * last, and InCell sets the cards and the guide on one grid.
 */
using Parapet.Game.Armory;

namespace Parapet.Game.Scenes;

/// <summary>The weapons: their cards on the left; on the right the selected one's upgrades, over the loadout.</summary>
static class ArmoryScreen
{
    const int Columns = 3;
    const float RightColumn = 341;

    static readonly Vector2 FirstCard = new(-519, 210);
    static readonly Vector2 CardStep = new(225, -160);

    public static Entity Build()
    {
        var cards = new Entity("Weapons");
        var status = new StatusPanel(cards);
        var loadout = LoadoutPanel.Build();
        var card = new WeaponCards(status, loadout);
        cards.With([.. Weapons.All.Select(weapon => InCell(card.Build(weapon), (int)weapon))]);
        // The first card must exist by now, and the guide takes the cell after the last weapon.
        return MenuScreen
            .Frame("Armory screen", "Armory")
            .With(
                new UIOpenWeaponUIShowFirstWProperty { objShowFirstWeapon = cards.Children[0] },
                InCell(Guide(), Weapons.All.Count),
                cards,
                status.Root.At(RightColumn, 21),
                loadout.At(RightColumn, -299)
            );
    }

    /// <summary>
    /// Fills rows from the left: cell 4 is column 1 of row 1, at (-294, 50).
    /// </summary>
    static Entity InCell(Entity entity, int cell) =>
        entity.At(FirstCard.X + cell % Columns * CardStep.X, FirstCard.Y + cell / Columns * CardStep.Y);

    static Entity Guide() =>
        Ui.Picture("Guide", "panel-inset", WeaponCards.Width, WeaponCards.Height)
            .With(
                Tip("More weapons", "Higher quality unlocks them.\nClick a lock to see its terms.").At(0, 52),
                Tip("Your three slots", "Select a weapon to equip it.\nClick slot 2 or 3 to empty it.").At(0, -14)
            );

    static Entity Tip(string title, string text) =>
        Ui.Text("Tip", title, 17, Palette.Amber)
            .With(Ui.Paragraph("Text", text, 14, new(WeaponCards.Width - 12, 0), Palette.Muted).At(0, -12));
}
