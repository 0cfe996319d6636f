using Parapet.Game.Armory;

namespace Parapet.Game.Scenes;

/// <summary>The weapons: their cards on the left; on the right the selected one's upgrades, over the loadout.</summary>
static class ArmoryScreen
{
    const int Columns = 3;
    const float RightColumn = 341;

    static readonly Vector2 FirstCard = new(-519, 213);
    static readonly Vector2 CardStep = new(225, -161);

    public static Entity Build()
    {
        var cards = new Entity("Weapons");
        var status = new StatusPanel(cards);
        var loadout = LoadoutPanel.Build();
        var card = new WeaponCards(status, loadout);
        cards.With([.. Weapons.All.Select(weapon => InCell(card.Build(weapon), (int)weapon))]);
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

    static Entity InCell(Entity entity, int cell) =>
        entity.At(FirstCard.X + cell % Columns * CardStep.X, FirstCard.Y + cell / Columns * CardStep.Y);

    static Entity Guide() =>
        Ui.Picture("Guide", "panel-inset", WeaponCards.Width, WeaponCards.Height)
            .With(
                Ui.Text("Title", "More weapons", 18, Palette.Amber).At(0, 44),
                Ui.Paragraph(
                        "Text",
                        "Raise the quality of your weapons to unlock special ones. Click a lock to see what it needs.",
                        15,
                        new(WeaponCards.Width - 24, 88),
                        Palette.Muted
                    )
                    .At(0, 26)
            );
}
