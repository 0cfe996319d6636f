/*
 * Builds the screen where the battle's skills and the warehouse are upgraded. Build makes one set
 * of detail texts and one till, then hands the same ones to the UISupportSelect of every card, so
 * the cards share them. The portrait is different: each card has its own, which Showcase shows
 * while that card is chosen. Look supplies the picture and the short text of use for a skill.
 */
using Parapet.Game.Meta;
using static Parapet.Game.Core.DefineAll;
using static Parapet.Game.Core.SupportDatas;

namespace Parapet.Game.Scenes;

/// <summary>The skills of the battle, and the warehouse that pays for them.</summary>
static class SupportScreen
{
    /// <summary>
    /// Left edge of the texts beside the portrait. The portrait is 124 wide around -146 and ends at
    /// -84, which leaves a gap of 22.
    /// </summary>
    const float TextLeft = -62;

    public static Entity Build()
    {
        // Three columns and two rows give six cells, as many as Look has cases. A seventh card
        // would land in a third row, below the panel's height.
        var screen = new Showcase("Support", columns: 3, rows: 2, panelWidth: 480);
        var till = new UpgradeTill(screen.Inner);
        till.Button.With(
            new UISupportLevelUp
            {
                objShowInfo = Messages.Popup(),
                SpentCover = till.Spent,
                objNeedGold = till.Cost,
            }
        );

        // Reaches from TextLeft to the right edge of the inner panel: Inner is 480 - 48 = 432, so
        // the width is 216 + 62 = 278.
        var textWidth = screen.Inner / 2 - TextLeft;
        var name = Ui.Text("Name", "", 30, Palette.Amber, textWidth, Align.Left).At(TextLeft, 262);
        var level = Ui.Text("Level", "", 24, Palette.Energy, textWidth, Align.Left).At(TextLeft, 224);
        var introduction = Ui.Paragraph("Introduction", "", 19, new(textWidth, 76), Palette.Muted, Align.Left)
            .At(TextLeft, 200);
        var data = Ui.Paragraph("Figures", "", 27, new(screen.Inner - 48, 280), vertical: VerticalAlign.Middle);

        foreach (var item in SupportSkill.All)
        {
            // Needs an entry for the key of each skill in SupportSkill.All. The same level is
            // printed on the cover and given to the selecting script, so the two agree.
            var opensAt = SupportUnlockCheck.UnlockLevels[item.Key];
            // Must come before the cover, which takes its size from the card's collider.
            var card = Card(screen, item);
            var cover = Showcase
                .Cover(Showcase.SizeOf(card), opensAt, lockAt: new(0, 40))
                .With(new UISupportLock { objShowInfo = Messages.Popup() });
            card.With(
                cover,
                new UISupportSelect
                {
                    Item = item,
                    objLockBtn = cover,
                    nUnLockGameLevel = opensAt,
                    objShowLevel = level,
                    objShowName = name,
                    objShowIntro = introduction,
                    objShowDataMatter = data,
                    objShowNeedGold = till.Cost,
                    objLevelUpBtn = till.Button,
                    objLevelUpEfx = Effects.Sparkle(Palette.Energy, 1.6f),
                }
            );
        }
        var figures = Ui.Picture("panel-inset", screen.Inner, 308).With(data).At(0, -46);
        return screen.With(name, level, introduction, figures, till.Root);
    }

    static Entity Card(Showcase screen, SupportSkill item)
    {
        var (sprite, use) = Look(item);
        return screen
            .Card(item.Name, Showcase.Portrait(sprite, 124, Palette.Energy).At(-146, 208))
            .With(
                Ui.Glow("ui-glow", 220, Palette.Selection.WithAlpha(0.5f)).At(0, 44),
                Ui.Picture(sprite, 164, 164).At(0, 44),
                Ui.Text("Caption", item.Name, 24, width: 214).At(0, -66),
                Ui.Paragraph("Use", use, 17, new(214, 48), Palette.Energy).At(0, -88)
            );
    }

    /// <summary>
    /// The last case takes any id not named above, so a new skill would look like the warehouse
    /// until it has a case of its own. The capacities come from shared constants, and the texts
    /// follow them.
    /// </summary>
    static (string Sprite, string Use) Look(SupportSkill item) =>
        item.Id switch
        {
            SHOULEI_DEF => ("up-grenade", Thrown(SHOULEI_FIRENEEDCAPACITY)),
            SHANGUANG_DEF => ("up-flashbomb", Thrown(SHANGUANG_FIRENEEDCAPACITY)),
            RANSHAO_DEF => ("up-firebomb", Thrown(RANSHAO_FIRENEEDCAPACITY)),
            PAOJI_DEF => ("up-bombardment", Called(PAOJI_FIRENEEDCAPACITY)),
            HEDAN_DEF => ("up-nuke", Called(HEDAN_FIRENEEDCAPACITY)),
            _ => ("up-warehouse", "Pays for the skills\nRefills in battle"),
        };

    static string Thrown(int capacity) => $"Drag it onto the field\nTakes {capacity.Text()} capacity";

    static string Called(int capacity) => $"Click to call it in\nTakes {capacity.Text()} capacity";
}
