/*
 * Builds one row for a weapon property: name, level and progress, then either a priced upgrade
 * button or the mark of the highest level. Build makes the widgets and hands them to
 * UISetPropertyObj. The button gets UpgradeDialog as a deferred method, and that dialog gives its
 * parts to UIShowPropertyUpUIData and UIPropertyUpdate, which share one price label.
 */
using Parapet.Game.Armory;
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The template of a property's row, with the upgrade dialog that drops from its button.</summary>
static class PropertyRow
{
    /// <summary>
    /// StatusPanel derives its row step and the wells behind the rows from this, and the dialog's
    /// selection frame uses it too.
    /// </summary>
    public const float Height = 43;

    const int DialogLayer = Layers.Screen + 1;

    public static Entity Build()
    {
        // Title, icon and hint stay blank here. They are looked up by the child names that
        // ArmoryWidgets.Row gives, so a rename there breaks the wiring below.
        var row = ArmoryWidgets.Row("Property", "panel-inset", Height);
        var level = Ui.Text("Level", size: 15).At(ArmoryWidgets.StateX, 9);
        var bar = Ui.Bar("Progress", ArmoryWidgets.StateWidth, 14, Palette.Energy).At(ArmoryWidgets.StateX, -8);
        // What the next level costs, on the button of the upgrade screens, so that a price is known before a click.
        var coin = Ui.Picture("coin", 22, 22).At(20 - ArmoryWidgets.ButtonWidth / 2, 1);
        // The coin spans -47 to -25 on the button, and the price box, 112 - 44 = 68 wide around
        // 12, spans -22 to 46, so they do not meet.
        var price = Ui.Text("Price", size: 19, width: ArmoryWidgets.ButtonWidth - 44)
            .With(new PricePlate(coin, Palette.Amber, Palette.Warning))
            .At(12, 1);
        price.Get<Label>().Outline = Palette.Ink;
        var button = Ui.Picture("Level up", "BtnLvUp", ArmoryWidgets.ButtonWidth, 37)
            .Touchable()
            .With(new UIShowPropertyLvUpUI { objShowPropertyLvUPUI = Entity.Deferred(UpgradeDialog) }, coin, price)
            .At(ArmoryWidgets.ButtonX, 0);
        // The tween is disabled, so the mark does not shrink into place until it is switched on.
        var mark = Ui.Text("Mark", "MAX", 18, Palette.Amber)
            .With(
                new ScaleTween(3, 1)
                {
                    Seconds = 0.4f,
                    Ease = Ease.Spring,
                    Enabled = false,
                }
            )
            .At(-28, 0);
        var value = Ui.Text("Value", size: 19, width: 54).At(26, 0);
        // It lies where the button does and starts inactive, so only one of the two should be
        // active at a time.
        var capped = new Entity("Capped", new(ArmoryWidgets.ButtonX, 0), active: false) { mark, value };
        return row.With(
            new UISetPropertyObj
            {
                objPropertyName = row.Child("Title"),
                objPropertyIcon = row.Child("Icon"),
                objPropertyHint = row.Child("Hint"),
                objPropertyLV = level,
                objPropertyProgress = bar,
                objPrgMaxColor = bar.Child("Fill"),
                objPropertyLVUpBtn = button,
                objPropertyPrice = price,
                objLvMax = capped,
                objLvmaxLbl = mark,
                objLvMaxShowData = value,
            },
            level,
            bar,
            button,
            capped
        );
    }

    static Entity UpgradeDialog()
    {
        // Made empty first, because the close and upgrade behaviours below refer to the dialog
        // itself.
        var dialog = new Entity("Upgrade dialog", tag: UIShowPropertyLvUpUI.DialogTag);
        // The figures lie a layer above the rest of the dialog, so that the sparkle of a level bought, which is painted
        // with the dialog, passes under them.
        var now = Ui.Text("Now", size: 21, width: 170).At(-80, 17).With(new Panel(DialogLayer + 1));
        var next = Ui.Text("Next", size: 21, color: Palette.Health, width: 170)
            .At(-80, -15)
            .With(new Panel(DialogLayer + 1));
        var price = Ui.Text("Price", size: 19, width: 90, align: Align.Left).At(-16, -10);
        var upgrade = Ui.Picture("Upgrade", Ui.AmberButton, 150, 64)
            .Touchable(sound: null)
            .With(
                Sounds.Player("ui-level-up"),
                new UIPropertyUpdate
                {
                    objPropertyUpUI = dialog,
                    objShowEfxPoint = dialog,
                    objNeedGold = price,
                    objShowInfo = Messages.Popup(),
                    objPropertyUpEfx = Effects.Sparkle(Palette.Health, 1.5f, DialogLayer),
                },
                Ui.Text("Caption", "Upgrade", 19).At(0, 14),
                Ui.Picture("coin", 22, 22).At(-32, -10),
                price
            )
            .At(98, 0);
        // The row's middle as seen from the dialog: back by the dialog's offset from the button,
        // then back by the button's 208 from the row's middle. The selection frame at this place
        // outlines the row being upgraded.
        var row = -UIShowPropertyLvUpUI.DialogPlace - new Vector2(ArmoryWidgets.ButtonX, 0);
        return dialog.With(
            new Panel(DialogLayer),
            new FadeTween(0, 1) { Seconds = 0.1f },
            new UIShowPropertyUpUIData
            {
                objNowLevelData = now,
                objNextLevelData = next,
                objLevelUpMoney = price,
                objClickGuard = ArmoryWidgets.ClickGuard(),
            },
            // Large enough to cover the screen from any row.
            Ui.Fill("Beside", Palette.Ink.WithAlpha(0.35f)).Scaled(2).With(new UICloseUI { objCloseUI = dialog }),
            Ui.Selection(ArmoryWidgets.RowWidth, Height).At(row),
            Ui.Picture("Card", "toast", 378, 92).Solid().With(ArmoryWidgets.Pop(0.8f), now, next, upgrade)
        );
    }
}
