/*
 * Builds the screen where a stage is chosen: one card for each name in Stages.Names, and a footer
 * with the player's level and the button that starts a battle. Card derives the stage number from
 * the position in the list and passes it to the choice, the victories and the drops. A cover lies
 * over the picture for a stage that is still locked, and the toggles share one group, so the frame
 * marks the chosen card.
 */
using Parapet.Game.Battle;
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The choice of the place where the battles are fought.</summary>
static class StageScreen
{
    /// <summary>
    /// Cards 296 wide leave gaps of 17. Four of them span 3 * 313 + 296 = 1235, about the width of
    /// the footer.
    /// </summary>
    const float CardStep = 313;
    const float PictureY = 100;

    static readonly Vector2 CardSize = new(296, 520);

    public static Entity Build() =>
        MenuScreen
            .Frame("Stage screen", "Stages")
            .With(new Entity("Cards", new(0, 20)).With([.. Stages.Names.Select(Card)]), Footer().At(0, -299));

    static Entity Card(string name, int index)
    {
        // Stages count from 1 and the list from 0, so reordering Stages.Names changes which number
        // belongs to a name.
        var stage = index + 1;
        // Looked up by name with no fallback, so each name in Stages.Names needs an entry in
        // StageLevels.
        var opensAt = Setup.Balance.Unlocks.StageLevels[name];
        var card = Ui.Picture(name, "panel-card", CardSize.X, CardSize.Y).Touchable();
        var chosen = Showcase.Selection(CardSize).With(Ui.Picture("icon-check", 52, 52).At(100, 212));
        // The cover is placed PictureY above the middle of the card. Its collider is therefore
        // moved down by the same 100, which centres it on the card again once it has the card's
        // size.
        var cover = Showcase
            .Cover(new(256, 280), opensAt, lockAt: new(0, 10))
            .With(new UIStageChooseLockInfo { objShowInfo = Messages.Popup(), objLevelUnlockObj = card });
        // The cover dims the picture alone, but answers for the whole card.
        var coverArea = cover.Get<BoxCollider>();
        (coverArea.Size, coverArea.Offset) = (CardSize, new(0, -PictureY));
        return card.With(
                new UIStageChoose { nStageChoose = stage },
                new UIStagechooseLockState
                {
                    objLock = cover,
                    nLockLevel = opensAt,
                    boxcolBtnChoose = card.Get<BoxCollider>(),
                },
                new Toggle { Group = "Stage", Mark = chosen },
                new UILoadStageChooseState(stage),
                Ui.Picture($"stage-{name.ToLowerInvariant()}").At(0, PictureY),
                cover.At(0, PictureY),
                Ui.Ribbon(name, 250).At(0, -38),
                Victories(stage).At(0, -82),
                Drops(stage).At(0, -174),
                chosen
            )
            .At(Ui.InRow(index, Stages.Names.Count, CardStep), 0);
    }

    /// <summary>
    /// The number starts empty, and UILoadStageLevel on the same entity receives the stage to load
    /// it for.
    /// </summary>
    static Entity Victories(int stage) =>
        new("Record")
        {
            Ui.Picture("icon-victory", 34, 34).At(-108, 0),
            Ui.Text("Caption", "Victories", 19, Palette.Muted, align: Align.Left).At(-84, 0),
            Ui.Text("Victories", "", 22, Palette.Amber, 100, Align.Right).With(new UILoadStageLevel(stage)).At(122, 0),
        };

    // The special weapons are what sets a stage apart, so they stand first, and are named.
    static Entity Drops(int stage)
    {
        // A lookup gives an empty sequence for a missing key, so a stage without special or
        // without ordinary drops needs no check.
        var drops = PieceDrops.On(stage).ToLookup(drop => drop.Weapon.IsSpecial);
        // The rows are centred for two special weapons, at -64 and 64, and for three ordinary
        // ones, at -84, 0 and 84. A third special weapon would stand at 192, beyond the plate's
        // edge at 134, and a fourth ordinary one at 168.
        return Ui.Picture("Drops", "panel-inset", 268, 142)
            .With(Ui.Text("Heading", "Weapon pieces found here", 15, Palette.Energy).At(0, 55))
            .With([.. drops[true].Select((drop, index) => Special(drop.Weapon).At(index * 128 - 64, 20))])
            .With([.. drops[false].Select((drop, index) => Normal(drop.Weapon, drop.Pieces).At(index * 84 - 84, -45))]);

        static Entity Special(Weapon weapon) =>
            Ui.Picture(weapon.Name, weapon.SmallIcon, 90, 50).With(Ui.Text("Caption", weapon.Name, 14).At(0, -32));

        // A single piece shows no number; three show as x3.
        static Entity Normal(Weapon weapon, int pieces) =>
            Ui.Picture(weapon.Name, weapon.SmallIcon, 64, 36)
                .With(Ui.Text("Amount", pieces > 1 ? "x" + pieces.Text() : "", 15, Palette.Amber).At(26, -9));
    }

    static Entity Footer()
    {
        // Empty until UILoadGameLevel fills it. The tag lets other code find the label.
        var level = Ui.Text("Level", "", 38, Palette.Amber, 100, Align.Left)
            .Tagged(Tag.GameLevelUI)
            .With(new UILoadGameLevel());
        const string Hint =
            "Your level sets how hard a battle is. The stage sets which enemies come, and which pieces they drop.";
        return Ui.Picture("Footer", "panel", 1236, 94)
            .With(
                Ui.Text("Caption", "Level", 26, align: Align.Right).At(-514, 0),
                level.At(-502, 0),
                Ui.Paragraph("Hint", Hint, 19, new(520, 56), Palette.Muted, vertical: VerticalAlign.Middle).At(-40, 0),
                BattleButtons.Start(280, 66).At(462, 0)
            );
    }
}
