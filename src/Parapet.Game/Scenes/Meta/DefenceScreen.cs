/*
 * Builds the defence showcase: a card for each defence, and a side panel with the chosen one's
 * name, its values now and at the next level, and the till that sells the upgrade. Build makes the
 * shared parts first, since every card's UIDefenseSelect is given the same DefencePanel and
 * level-up button. The cards are then made inside the set-up of UIDefenseLevelUp, which keeps them
 * as its Buttons. Looks supplies the sprite and words for each defence.
 */
using Parapet.Game.Meta;
using static Parapet.Game.Core.DefineAll;

namespace Parapet.Game.Scenes;

/// <summary>The wall and the defences that fight beside it.</summary>
static class DefenceScreen
{
    /// <summary>
    /// Keyed by the item's Id, and read with a plain index in Card and Details, so a defence in
    /// Defence.All without an entry here throws while the screen is built. Its ten entries fill the
    /// 4 by 3 board: eight take one cell and two take two, which makes 12.
    /// </summary>
    static readonly Dictionary<string, (string Sprite, string Measure, string Use)> Looks = new()
    {
        [WALL_DEF] = ("up-wall", "Health", "The battle is lost when the wall falls."),
        [DIANWANG_DEF] = ("up-grid", "Health", "Once built, it takes the hits before the wall does, and shocks back."),
        [LUZHANG_DEF] = ("up-zone", "Strips", "Enemies cross a strip at half speed."),
        [DICI_DEF] = ("up-spikes", "Rows", "A row stabs whatever walks over it."),
        [PAOTA_DEF] = ("up-turret", "Turrets", "They aim and fire by themselves: two guns, then two rocket launchers."),
        [PAOTAFIREPOWER_DEF] = ("up-turret-power", "Damage", "All your turrets hit harder."),
        [PAOTAFIRESPEED_DEF] = ("up-turret-speed", "Fire speed", "All your turrets fire more often."),
        [ZHANSHI_DEF] = (
            "up-soldier",
            "Pairs of soldiers",
            "Riflemen who stand behind the wall and pick their own targets."
        ),
        [ZHANSHIFIREPOWER_DEF] = ("up-soldier-power", "Damage", "All your soldiers hit harder."),
        [ZHANSHIFIRESPEED_DEF] = ("up-soldier-speed", "Fire speed", "All your soldiers fire more often."),
    };

    public static Entity Build()
    {
        var screen = new Showcase("Defence", columns: 4, rows: 3, panelWidth: 420);
        var till = new UpgradeTill(screen.Inner);
        var panel = new DefencePanel
        {
            objShowLableName = Ui.Text("Name", size: 30, color: Palette.Amber, width: screen.Inner).At(0, 58),
            objNowLevelData = Ui.Text("Now", size: 28).At(0, -118),
            objNextLevelData = Ui.Text("Next", size: 28, color: Palette.Health).At(0, -160),
            objNeedGold = till.Cost,
        };
        // The inset is 140 high around y = -124, so it spans -194 to -54. That takes in the
        // measure's name at -80, which Details places, and the two values at -118 and -160. Move
        // them together.
        screen.Panel.With(Ui.Picture("panel-inset", screen.Inner, 140).At(0, -124));
        // Making this list also puts the cards on the screen, as Card calls screen.Card for each
        // item, in the order of Defence.All.
        till.Button.With(
            new UIDefenseLevelUp
            {
                Panel = panel,
                Buttons = [.. Defence.All.Select(item => Card(screen, item, panel, till.Button))],
                objShowInfo = Messages.Popup(),
                SpentCover = till.Spent,
                objUpEfx = Effects.Sparkle(Palette.Health, 1.2f),
            }
        );
        // The panel only refers to its labels, so they have to be added to the screen as well.
        return screen.With(panel, panel.objShowLableName, panel.objNowLevelData, panel.objNextLevelData, till.Root);
    }

    static UIDefenseSelect Card(Showcase screen, Defence item, DefencePanel panel, Entity levelUp)
    {
        // The turret and the soldier each head a row, which their power and speed fill.
        var headsRow = item.Id is PAOTA_DEF or ZHANSHI_DEF;
        // A head card spans two columns, which leaves two of the four for its power and speed.
        var card = screen.Card(item.Title, Details(item, screen.Inner), headsRow ? 2 : 1);
        // This table is keyed by the title, unlike Looks, so renaming a defence means renaming its
        // entry there too.
        var opensAt = Setup.Balance.Unlocks.DefenceLevels[item.Title];
        var level = Ui.Text("Level", size: 20, color: Palette.Amber, width: 92).At(14, 0);
        // The cover takes its size from the card, so the card must exist first. Its offset follows
        // the sprite, which stands at (-100, 0) on a wide card and at (0, 34) on a narrow one.
        var cover = Showcase
            .Cover(Showcase.SizeOf(card), opensAt, headsRow ? new(-100, 0) : new(0, 32))
            .With(new UIDefenseLock { objShowInfo = Messages.Popup() });
        var plate = Ui.Picture("Level plate", "panel-inset", 140, 32)
            .With(Ui.Text("Prefix", "Lv.", 16, Palette.Muted).At(-48, 0), level);
        var sprite = Looks[item.Id].Sprite;
        if (headsRow)
            card.With(
                Ui.Glow("ui-glow", 220, Palette.Selection.WithAlpha(0.5f)).At(-100, 0),
                Ui.Picture(sprite, 160, 160).At(-100, 0),
                Ui.Text("Caption", item.Title, 36).At(96, 22),
                plate.At(96, -26)
            );
        else
            card.With(
                Ui.Picture(sprite, 112, 112).At(0, 34),
                Ui.Text("Caption", item.Title, 20).At(0, -36),
                plate.At(0, -68)
            );
        // The cover joins after the picture, the caption and the plate that it covers. Add comes
        // last because it hands back the UIDefenseSelect, which Build collects, where With hands
        // back the entity.
        return card.With(cover)
            .Add(
                new UIDefenseSelect
                {
                    Item = item,
                    Panel = panel,
                    objLockBtn = cover,
                    nUnLockGameLevel = opensAt,
                    objLevelUpBtn = levelUp,
                    objShowLevelLbl = level,
                }
            );
    }

    static Entity Details(Defence item, float width)
    {
        var (sprite, measure, use) = Looks[item.Id];
        return new Entity("Details")
        {
            Showcase.Portrait(sprite, 170, Palette.Energy).At(0, 186),
            Ui.Paragraph("Use", use, 20, new(width, 76), Palette.Muted).At(0, 28),
            Ui.Text("Measure", measure, 18, Palette.Energy).At(0, -80),
        };
    }
}
