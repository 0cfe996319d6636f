/*
 * Builds a screen of test buttons in two grids, one for counters and diamonds and one for weapon
 * pieces, with a bench for the laser below. Door and HitWall are the ways in from elsewhere, and
 * both pass through OnlyForDevelopers, which swaps the button for an empty entity in an ordinary
 * launch. The click work lies in the behaviours that are attached to the buttons, or, for the
 * pieces, in one behaviour for the whole section.
 */
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The test buttons, which only a developer's launch shows.</summary>
static class DeveloperScreen
{
    const int Diamonds = 1000;

    /// <summary>
    /// The distance from one button to the next. The buttons are 10 smaller each way, 288 by 52,
    /// which leaves the gaps.
    /// </summary>
    static readonly Vector2 Cell = new(298, 62);

    /// <summary>The home screen's way here.</summary>
    public static Entity Door() => OnlyForDevelopers(TestButton("Test buttons").Opening(Build));

    /// <summary>The battle has this button too.</summary>
    public static Entity HitWall() => OnlyForDevelopers(TestButton("Hit wall").With(new @hiwall()));

    /// <summary>
    /// Callers get an entity either way, so they can add it without a check. The button is an
    /// argument and so is built in any case, and is dropped if it isn't wanted.
    /// </summary>
    static Entity OnlyForDevelopers(Entity button) => Setup.Developer ? button : new("Nothing");

    static Entity TestButton(string name) => Ui.Button(name, name, 150, 44, Ui.RedButton);

    static Entity Build()
    {
        var diamonds = Button("Add diamonds", $"Diamonds +{Diamonds.Text()}", Ui.AmberButton);
        // One array serves both the section and TestWeaponAddData, so the behaviour gets the very
        // buttons that are shown. PiecesButton itself binds no click.
        Entity[] pieces = [.. Weapons.All.Select(PiecesButton)];
        return MenuScreen
            .Frame("Developer screen", "Developer")
            .With(
                Section(
                        "Counters and diamonds",
                        [.. CounterButtons(), diamonds.With(new UIBuyDiamond { nDiamond = Diamonds })]
                    )
                    .At(0, 156),
                Section("Weapon pieces", pieces).With(new TestWeaponAddData(pieces)).At(0, -102),
                Bench().At(0, -288)
            );
    }

    /// <summary>
    /// These eleven and the diamond button make twelve, three full rows of four. More would start a
    /// fourth row in a panel that is 250 high.
    /// </summary>
    static Entity[] CounterButtons() =>
        [
            Counter("Game level", new addgameLevel()),
            Counter("Kills", new addkillnumtest()),
            Counter("Skill uses", new addskillnumtest()),
            Counter("Pieces found", new AddPieces()),
            Counter("Gold spent", new Addcgoldtest()),
            Counter("Diamonds spent", new addcdiamondtest()),
            Counter("Weapons bought", new Addgetweopon()),
            Counter("Quality steps", new Addqualitytest()),
            Counter("Refills", new addammobuy()),
            Counter("Gifts claimed", new Addsigntest()),
            Counter("Flawless wins", new Addwallheattest()),
        ];

    /// <summary>
    /// The caption reads its amount from the counter that is attached, so the two can't disagree.
    /// </summary>
    static Entity Counter(string name, CounterButton counter) =>
        Button(name, $"{name} +{counter.Amount.Text()}", Ui.BlueButton).With(counter);

    static Entity PiecesButton(Weapon weapon) =>
        Button(weapon.Name, $"{weapon.Name} +{TestWeaponAddData.Pieces.Text()}", Ui.DarkButton);

    static Entity Button(string name, string caption, string skin) =>
        Ui.Button(name, caption, Cell.X - 10, Cell.Y - 10, skin);

    /// <summary>
    /// The grid's entity stands at x = -1.5 * 298 = -447, so that four columns, at -447, -149, 149
    /// and 447, centre on the panel.
    /// </summary>
    static Entity Section(string title, Entity[] buttons) =>
        Ui.Picture(title, "panel", 1240, 250)
            .With(
                Ui.Text("Heading", title, 20, Palette.Amber).At(0, 96),
                new Entity("Buttons", new(-1.5f * Cell.X, 48)) { new Grid(Cell, columns: 4) }.With(buttons)
            );

    static Entity Bench() =>
        Ui.Picture("Bench", "panel", 1240, 112)
            .With(
                Ui.Text("Caption", "Laser", 20, Palette.Amber).At(-550, 0),
                new Entity("Laser", new(-500, 0))
                {
                    new Line("beam-core") { Tip = new(440, 0), Color = Palette.Energy },
                    new LaserTest(),
                }.PaintedOn(Layers.Counters),
                Ui.Text("Caption", "Target", 20, Palette.Amber).At(60, 0),
                // It turns as it goes, so that it circles instead of leaving.
                Ui.Picture("Target", "icon-skull", 32, 32)
                    .With(
                        new moveTarget { fMoveSpeed = 1 },
                        new TurnTween(0, 360) { Seconds = 2, Loops = Tween.Forever }
                    )
                    .At(160, 23),
                HitWall().At(520, 0)
            );
}
