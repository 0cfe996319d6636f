/*
 * Builds the right-hand panel of the armory and exposes the widgets that change with the selected
 * weapon. The property initialisers make the widgets before the constructor body runs, which then
 * arranges them under Root through StarRow, QualityRow and AmmunitionRow. WeaponCards later passes
 * the same widgets to each card's UIWeaponSelect, so one panel serves all weapons. The cards'
 * parent must exist before the panel, but may still be empty.
 */
using Parapet.Game.Armory;
using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>The selected weapon's panel, and the widgets on it that the weapons' cards write to.</summary>
sealed class StatusPanel
{
    const string Skin = "panel-card";
    const float ButtonHeight = 40;
    /// <summary>
    /// The steps start at x 120, so quality 3 stands at 120 + 2 * 33 = 186, where the constructor
    /// also puts the quality's name.
    /// </summary>
    const float QualityStep = 33;
    /// <summary>
    /// 43 + 2 = 45 units from one row to the next. The grid of Properties and the wells behind it
    /// share this step, or the rows would drift off their wells.
    /// </summary>
    const float RowStep = PropertyRow.Height + 2;
    /// <summary>
    /// Six wells reach from 21.5 down to -246.5, just inside the panel's lower edge at -264; a
    /// seventh would stick out.
    /// </summary>
    const int MostRows = 6;

    /// <param name="cards">What the weapons' cards will be put under.</param>
    public StatusPanel(Entity cards) =>
        Root = Ui.Picture("Status", "panel", 578, 528)
            .With(
                Icon.At(-200, 227),
                Name.At(-128, 227),
                new Entity("Quality steps", new(120, 219)).With(QualitySteps),
                QualityName.At(120 + 2 * QualityStep, 243),
                StarRow().At(0, 174),
                QualityRow(cards).At(0, 114),
                AmmunitionRow().At(0, 54),
                EmptyRows(),
                Properties.At(0, 0)
            );

    public Entity Root { get; }
    public Entity Icon { get; } = Ui.Picture("Icon", "", 134, 42);
    public Entity Name { get; } = Ui.Text("Name", size: 27, width: 222, align: Align.Left);
    public Entity Stars { get; } = ArmoryWidgets.Stars(20);
    /// <summary>
    /// Comes without the behaviour that takes the payment, which StarRow adds. Both that behaviour
    /// and the cards' selectors refer to its child "Price".
    /// </summary>
    public Entity StarButton { get; } =
        ArmoryWidgets.PriceButton("Buy star", ArmoryWidgets.ButtonWidth, ButtonHeight, "ui-star");
    /// <summary>
    /// Index 0 holds quality 1, since quality 0 has no step.
    /// </summary>
    public Entity[] QualitySteps { get; } = [.. Enumerable.Range(1, Weapons.HighestQuality).Select(Step)];
    public Entity QualityName { get; } = Ui.Text("Quality name", size: 14, color: Palette.Muted);
    public Entity PiecesHeld { get; } = Ui.Text("Pieces held", size: 18, width: 60, align: Align.Left);
    public Entity PiecesNeeded { get; } = Ui.Text("Pieces needed", size: 15, width: ArmoryWidgets.StateWidth - 12);
    public Entity PiecesBar { get; } = Ui.Bar("Pieces bar", ArmoryWidgets.StateWidth, 24, Color.Hex(0xb874ff));
    public Entity PiecesGlow { get; } = Effects.Rays(56, Color.Hex(0xff9a1f));
    public Entity Ammunition { get; } = Ui.Text("Ammunition", size: 22, width: ArmoryWidgets.StateWidth);
    public Entity RefillButton { get; } =
        ArmoryWidgets.PriceButton("Refill", ArmoryWidgets.ButtonWidth, ButtonHeight, "reload");
    /// <summary>
    /// Starts without rows. Each card's selector is given this as the parent for them, and the grid
    /// spaces what is put here.
    /// </summary>
    public Entity Properties { get; } = new("Properties") { new Grid(new(0, RowStep)) };

    /// <summary>The wells that the rows lie in, which fill the panel under a weapon with few properties.</summary>
    static Entity EmptyRows() =>
        new Entity("Empty rows").With([
            .. Enumerable
                .Range(0, MostRows)
                .Select(row =>
                    Ui.Picture("panel-inset", ArmoryWidgets.RowWidth, PropertyRow.Height, Color.White.WithAlpha(0.35f))
                        .At(0, -row * RowStep)
                ),
        ]);

    /// <summary>
    /// Makes one step of the quality scale, for a quality from 1 up; quality 3 lies at x = 2 * 33 =
    /// 66 from the first.
    /// </summary>
    static Entity Step(int quality)
    {
        var frame = UIWeaponSelect.Frame(quality);
        var mark = Ui.Picture("Reached", frame, 96, 80).Scaled(0.37f);
        return new Entity(UIWeaponLock.GetQuality(quality), new((quality - 1) * QualityStep, 0))
        {
            // The dim frame stays in view; the mark, larger at 0.37 against 0.28 and holding the
            // check, is what the toggle governs.
            new Toggle { Mark = mark },
            Ui.Picture(frame, 96, 80, Color.White.WithAlpha(0.85f)).Scaled(0.28f),
            mark.With(Ui.Picture("icon-check", 60, 60)),
        };
    }

    Entity StarRow() =>
        ArmoryWidgets
            .Row("Star row", Skin, 50, "start1", "Stars", $"Each adds {WeaponDatas.PowerPerStar.Percent()} damage")
            .With(
                Stars.At(ArmoryWidgets.StateX, 1),
                StarButton
                    .With(
                        new UIUpdateWeaponStart
                        {
                            objShowInfo = Messages.Popup(),
                            objNeedGold = StarButton.Child("Price"),
                        },
                        new Shake
                        {
                            objTarget = Stars,
                            fTime = 0.25f,
                            fX = 3,
                            fY = 3,
                        }
                    )
                    .At(ArmoryWidgets.ButtonX, 0)
            );

    /// <summary>
    /// The hint has two lines, so ArmoryWidgets.Row raises the title from 9 to 17 and sets the hint
    /// at 8. The cards' parent goes to both the shake and the upgrade behaviour.
    /// </summary>
    Entity QualityRow(Entity cards) =>
        ArmoryWidgets
            .Row(
                "Quality row",
                Skin,
                68,
                "icon-up",
                "Quality",
                $"+{WeaponDatas.PowerPerQuality.Percent()} damage. Needs {Weapons.MostStars.Text()} stars\n"
                    + "and pieces from boxes in battle"
            )
            .With(
                PiecesGlow.At(ArmoryWidgets.StateX - 16, 14),
                Ui.Picture("icon-piece", 26, 26).At(ArmoryWidgets.StateX - 16, 14),
                PiecesHeld.At(ArmoryWidgets.StateX + 2, 14),
                PiecesBar.With(PiecesNeeded).At(ArmoryWidgets.StateX, -13),
                Ui.Button("Raise quality", "Raise", ArmoryWidgets.ButtonWidth, 44, Ui.GreenButton, sound: null)
                    .With(
                        Sounds.Player("ui-quality"),
                        new Shake
                        {
                            objTarget = cards,
                            fTime = 0.35f,
                            fX = 6,
                            fY = 6,
                        },
                        new UIUpdateWeaponQuality
                        {
                            objShowInfo = Messages.Popup(),
                            objWeaponSelectParent = cards,
                            objQualityUpEfx = Effects.Sparkle(Palette.Energy, 1.8f),
                        }
                    )
                    .At(ArmoryWidgets.ButtonX, 0)
            );

    /// <summary>
    /// Its top edge, at 54 + 25 = 79, lies one unit under the quality row's bottom edge, 114 - 34 =
    /// 80, so a taller row needs the others moved.
    /// </summary>
    Entity AmmunitionRow() =>
        ArmoryWidgets
            .Row("Ammunition row", Skin, 50, "icon-ammo", "Refill", "Special weapons use ammunition")
            .With(
                Ammunition.At(ArmoryWidgets.StateX, 1),
                RefillButton
                    .With(
                        new UIWeaponADDAmmo
                        {
                            objShowInfo = Messages.Popup(),
                            objNeedGold = RefillButton.Child("Price"),
                        }
                    )
                    .At(ArmoryWidgets.ButtonX, 0)
            );
}
