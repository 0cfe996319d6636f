/*
 * Builds the two screens that can end a battle from shared parts: Screen gives the dimmed backing,
 * fade and sound, Card the title and buttons, and Emblem the large icon. Victory adds tiles whose
 * amounts are filled in through UIVictoryUI, while Defeat shows fixed advice.
 */
using Parapet.Game.Battle;
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The screens of victory and defeat, each with its ways to the menus and into the next battle.</summary>
static class EndScreens
{
    /// <summary>
    /// The emblem and the light effects around it share this height. The card's top edge is at -70
    /// + 210 = 140, and the emblem reaches down to 118, so it overlaps the card a little.
    /// </summary>
    const float EmblemY = 218;
    /// <summary>
    /// Keep this equal to the number of tiles that Victory makes, since the row is laid out from
    /// it.
    /// </summary>
    const int Tiles = 4;
    /// <summary>
    /// Tiles are 134 wide, which leaves gaps of 12. The row spans 3 * 146 + 134 = 572 and fits the
    /// card's 640.
    /// </summary>
    const float TileStep = 146;

    public static Entity Victory()
    {
        var level = Ui.Text("Level", size: 28, width: 400).At(0, 108);
        // The order matters twice: UIVictoryUI below picks tiles by position, and the last
        // argument sets each tile's place and delay, so tile 3 pops up after 0.3 + 0.36 = 0.66
        // seconds. The text fields are found by the child name "Amount", which Tile must keep.
        Entity[] tiles =
        [
            Tile("Kills", "icon-skull", 0),
            Tile("Gold", "coin", 1),
            Tile("Diamonds", "GemIco2", 2),
            Tile("Pieces", "icon-piece", 3),
        ];
        return Screen("Victory", Palette.Ink, "sting-victory")
            .With(
                new UIVictoryUI
                {
                    objShowLevel = level,
                    objShowKillNum = tiles[0].Child("Amount"),
                    objShowGetGold = tiles[1].Child("Amount"),
                    objShowGetDiamond = tiles[2].Child("Amount"),
                    objGetPiecs = tiles[3].Child("Amount"),
                },
                Effects.Rays(620, Palette.Amber.WithAlpha(0.55f)).At(0, EmblemY),
                Card("Victory!", Palette.Amber, "Next battle").With([level, .. tiles]),
                Emblem("icon-victory"),
                Effects.Sparkle(Palette.Amber, 2.6f).At(0, EmblemY)
            );
    }

    /// <summary>
    /// The advice is 330 wide so that it fits between the two icons, whose centres are 436 apart.
    /// </summary>
    public static Entity Defeat() =>
        Screen("Defeat", Color.Hex(0x2a0a14), "sting-defeat")
            .With(
                Ui.Glow("ui-glow", 560, Palette.Danger.WithAlpha(0.8f)).At(0, EmblemY),
                Card("The wall has fallen", Palette.Warning, "Try again")
                    .With(
                        Ui.Text("Stage", size: 28, width: 400).With(new UILoadEnterShowLevel()).At(0, 108),
                        Ui.Picture("panel-inset", 572, 140).At(0, 6),
                        Ui.Picture("menu-armory").At(-218, 6),
                        Ui.Picture("menu-defence").At(218, 6),
                        Ui.Paragraph(
                                "Advice",
                                "You keep your gold: spend it on weapons and defences. "
                                    + "Open Achievements, too: they raise the gold for every kill.",
                                20,
                                new(330, 120),
                                Palette.Muted,
                                vertical: VerticalAlign.Middle
                            )
                            .At(0, 6)
                    ),
                Emblem("icon-defeat")
            );

    static Entity Screen(string name, Color dim, string sting) =>
        new(name)
        {
            new Panel(Layers.Screen),
            new FadeTween(0, 1),
            Sounds.OnStart(sting),
            Ui.Fill("Dim", dim.WithAlpha(0.78f)),
        };

    /// <summary>
    /// Both outcomes use the same two buttons; onward changes only the label of the one that
    /// continues.
    /// </summary>
    static Entity Card(string title, Color titleColor, string onward) =>
        Ui.Picture("Card", "panel", 640, 420)
            .At(0, -70)
            .With(
                new ScaleTween(0.7f, 1) { Seconds = 0.35f, Ease = Ease.Spring },
                Ui.Text("Title", title, 46, titleColor, width: 580).At(0, 158),
                BattleButtons.Leave("Menu", Ui.BlueButton).At(-176, -142),
                BattleButtons.Continue(onward, 332, 64).At(120, -142)
            );

    /// <summary>
    /// It starts at 2.2 times its size and shrinks into place like a stamp.
    /// </summary>
    static Entity Emblem(string icon) =>
        Ui.Picture(icon, 200, 200).At(0, EmblemY).With(new ScaleTween(2.2f, 1) { Seconds = 0.45f, Ease = Ease.Spring });

    // They pop up one after another.
    static Entity Tile(string name, string icon, int index) =>
        Ui.Picture(name, "panel-inset", 134, 150)
            .At(Ui.InRow(index, Tiles, TileStep), 0)
            .Scaled(0)
            .With(
                new ScaleTween(0, 1) { Delay = 0.3f + 0.12f * index, Ease = Ease.Spring },
                Ui.Picture(icon, 54, 54).At(0, 36),
                Ui.Text("Amount", size: 30, width: 116).At(0, -16),
                Ui.Text("Caption", name, 17, Palette.Muted).At(0, -50)
            );
}
