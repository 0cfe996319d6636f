/*
 * Builds a chart as a tree of entities and has a headless game render it into a picture file.
 * Build first derives the scales from the battles, then adds the grid, axes, gold bars, defeat
 * marks, wall line and legend, nearly all of them through the Box and Text helpers. Wall health
 * and gold share one vertical span: the left axis reads it as a share of full health, the right
 * one as gold up to a round maximum.
 */
using System.Globalization;

namespace Parapet.Playtest;

/// <summary>Draws a campaign by level, with the game's own widgets and painter: the wall, the gold and the defeats.</summary>
public static class CampaignChart
{
    const int Layer = 100;
    const float Left = -540;
    const float Right = 520;
    const float Bottom = -250;
    const float Top = 230;
    const float Line = 3;
    const float TextSize = 18;

    static readonly Color Back = Color.Hex(0x1b1526);
    static readonly Color Grid = Color.Hex(0x3a3152);
    static readonly Color Ink = Color.Hex(0xe8ebff);
    static readonly Color Muted = Color.Hex(0xbcc4ee);
    static readonly Color Wall = Color.Hex(0x9bf05c);
    static readonly Color Gold = Color.Hex(0xffc53d);
    static readonly Color Defeat = Color.Hex(0xff4d5e);

    public static void Save(IReadOnlyList<BattleResult> battles, string path)
    {
        using var game = HeadlessGame.Launch();
        UIGetRoot.Show(Build(battles));
        game.Step(2).SavePicture(path);
    }

    static Entity Build(IReadOnlyList<BattleResult> battles)
    {
        // Grouping keeps the order of play within a level, so the last battle of a group is the
        // latest one on that level.
        var levels = battles.GroupBy(battle => battle.Level).OrderBy(level => level.Key).ToArray();
        // At least ten levels are laid out, so an empty or short campaign still gets a sensible
        // axis.
        var lastLevel = Math.Max(10, levels.Length > 0 ? levels[^1].Key : 1);
        // Gold is summed over all battles on a level, lost ones too. NiceCeiling returns at least
        // 4, so dividing by this is possible even when nothing was earned.
        var mostGold = NiceCeiling(levels.Select(level => level.Sum(battle => battle.Gold)).DefaultIfEmpty(1).Max());
        var step = (Right - Left) / lastLevel;
        // Each level has a slot one step wide and this is its middle: with ten levels a step is
        // 106, and level 1 sits at -540 + 53 = -487.
        float X(int level) => Left + (level - 0.5f) * step;
        float Y(float share) => Bottom + share * (Top - Bottom);

        var chart = new Entity("Campaign chart")
        {
            new Panel(Layer),
            Box("Back", 0, 0, Canvas.Width, Canvas.Height, Back),
        };
        chart.With(Text("Title", "The campaign by level", 26, Ink).At(0, 324));
        // The maximum is a multiple of four, so the gold captions at each quarter are exact: 2000
        // gives 0, 500, 1000, 1500 and 2000.
        foreach (var tick in Enumerable.Range(0, 5))
        {
            var y = Y(tick / 4f);
            chart.With(
                Box("Grid", (Left + Right) / 2, y, Right - Left, 1, Grid),
                Text("Wall tick", Percent(tick / 4f), TextSize, Wall, Align.Right).At(Left - 12, y),
                Text("Gold tick", (mostGold * tick / 4).Text(), TextSize, Gold, Align.Left).At(Right + 12, y)
            );
        }
        var every = lastLevel > 60 ? 10 : 5;
        foreach (var level in Enumerable.Range(1, lastLevel).Where(level => level == 1 || level % every == 0))
            chart.With(
                Box("Level tick", X(level), Bottom - 6, 1, 12, Muted),
                Text("Level", level.Text(), TextSize, Muted).At(X(level), Bottom - 24)
            );
        chart.With(
            Text("Level axis", "game level", TextSize, Muted).At((Left + Right) / 2, Bottom - 52),
            Text("Wall axis", "wall's health at the end", TextSize, Wall).Turned(0, 0, 90).At(Left - 80, 0),
            Text("Gold axis", "gold earned on the level", TextSize, Gold).Turned(0, 0, -90).At(Right + 84, 0),
            Box("Level axis line", (Left + Right) / 2, Bottom, Right - Left, 2, Muted),
            Box("Wall axis line", Left, (Bottom + Top) / 2, 2, Top - Bottom, Wall),
            Box("Gold axis line", Right, (Bottom + Top) / 2, 2, Top - Bottom, Gold)
        );

        foreach (var level in levels)
        {
            var gold = level.Sum(battle => battle.Gold) / (float)mostGold;
            // A box is placed by its middle, so a bar for half the maximum sits at Y(0.25) = -130
            // with a height of 240, and its foot meets the axis at -250.
            chart.With(
                Box("Gold", X(level.Key), Y(gold / 2), step * 0.7f, gold * (Top - Bottom), Gold.WithAlpha(0.55f))
            );
            // Defeats on one level stack upward from the axis, 12 apart and 8 high, which leaves a
            // gap between them. The least width of 6 keeps them visible when many levels make the
            // slots narrow.
            foreach (var (index, _) in level.Where(battle => !battle.Won).Index())
                chart.With(Box("Defeat", X(level.Key), Y(0) + 8 + index * 12, MathF.Max(step * 0.7f, 6), 8, Defeat));
        }
        (float X, float Y)? previous = null;
        foreach (var level in levels)
        {
            var point = (X: X(level.Key), Y: Y(level.Last().WallHealth));
            // The first level has nothing to be joined to. A level without battles gets no point,
            // and the line runs straight across it.
            if (previous is { } from)
                chart.With(Segment(from, point, Wall));
            chart.With(Box("Wall", point.X, point.Y, 5, 5, Wall));
            previous = point;
        }

        chart.With(
            Legend(0, Wall, "wall's health at the end of a level"),
            Legend(1, Gold, "gold earned on a level"),
            Legend(2, Defeat, "a defeat")
        );
        return chart;
    }

    /// <summary>
    /// The row counts across, not down: entries stand 360 apart at the same height.
    /// </summary>
    static Entity Legend(int row, Color color, string text) =>
        new Entity("Legend")
        {
            Box("Key", 0, 0, 22, 12, color),
            Text("Caption", text, 17, Ink, Align.Left).At(18, 0),
        }.At(Left + 20 + row * 360, 284);

    static Entity Segment((float X, float Y) from, (float X, float Y) to, Color color)
    {
        var (dx, dy) = (to.X - from.X, to.Y - from.Y);
        // The line is a flat box turned about its middle, so it needs the angle in degrees: equal
        // dx and dy give 45.
        var angle = MathF.Atan2(dy, dx) * 180 / MathF.PI;
        return Box("Wall line", (from.X + to.X) / 2, (from.Y + to.Y) / 2, MathF.Sqrt(dx * dx + dy * dy), Line, color)
            .Turned(0, 0, angle);
    }

    static Entity Box(string name, float x, float y, float width, float height, Color color) =>
        new Entity(name)
        {
            new Image("solid") { Size = new(width, height), Color = color },
        }.At(x, y);

    static Entity Text(string name, string text, float size, Color color, Align align = Align.Center) =>
        new(name)
        {
            new Label(text)
            {
                FontSize = size,
                Color = color,
                Outline = Back,
                Align = align,
            },
        };

    static string Percent(float share) => string.Create(CultureInfo.InvariantCulture, $"{share:0%}");

    /// <summary>Four ticks of 1, 2 or 5 times a power of ten, that reach the value.</summary>
    static long NiceCeiling(long value)
    {
        // Candidates rise as 4, 8, 20, 40, 80, 200 and so on, so the first to reach the value is
        // the smallest: 1300 gives 2000, with ticks 500 apart.
        for (long scale = 1; ; scale *= 10)
            foreach (var tick in (long[])[1, 2, 5])
                if (4 * tick * scale >= value)
                    return 4 * tick * scale;
    }
}
