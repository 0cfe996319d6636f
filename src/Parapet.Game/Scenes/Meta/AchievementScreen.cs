/*
 * Lays out one card per achievement in a 4 by 3 showcase, beside an inset with one paragraph of
 * description. Build makes that paragraph once and hands it to every card's AchievementInfo along
 * with the card's own text, so the cards share a single place to write to. The wording comes from
 * AchievementTexts.
 */
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The twelve achievements, with their levels and what they are for.</summary>
static class AchievementScreen
{
    public static Entity Build()
    {
        var screen = new Showcase("Achievements", columns: 4, rows: 3, panelWidth: 420);
        var achievements = Setup.Balance.Achievements.All;
        // It starts with the first achievement's text, so the list must not be empty.
        var description = Ui.Paragraph(
            "Description",
            AchievementTexts.Describe(achievements[0]),
            24,
            new(screen.Inner - 40, 284),
            vertical: VerticalAlign.Middle
        );
        foreach (var achievement in achievements)
            AddCard(screen, achievement, description);
        return screen.With(Ui.Picture("panel-inset", screen.Inner, 312).With(description).At(0, -128));
    }

    static void AddCard(Showcase screen, Achievement achievement, Entity description)
    {
        var details = new Entity("Details")
        {
            Showcase.Portrait(achievement.Sprite, 170, Palette.Amber).At(0, 190),
            Ui.Text("Name", achievement.Title, 28, Palette.Amber, screen.Inner).At(0, 62),
        };
        // It has no text of its own yet: AchievementInfo gets it as objShowLevel, while the plate
        // below gives it its place.
        var level = Ui.Text("Level", size: 20, color: Palette.Amber, width: 110);
        screen
            .Card(achievement.Title, details)
            .With(
                new AchievementInfo(achievement)
                {
                    objShowLevel = level,
                    objShowInfo = description,
                    strInfo = AchievementTexts.Describe(achievement),
                },
                Ui.Picture(achievement.Sprite, 96, 96).At(0, 41),
                Ui.Paragraph("Caption", achievement.Title, 17, new(170, 44), vertical: VerticalAlign.Middle).At(0, -29),
                Ui.Picture("Level plate", "panel-inset", 124, 30).With(level).At(0, -69)
            );
    }
}
