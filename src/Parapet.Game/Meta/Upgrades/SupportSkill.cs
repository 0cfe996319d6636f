/*
 * Lists what the support screen sells and turns each skill's numbers into the text of its panel.
 * UISupportSelect stores the clicked skill's id in UIRunDatas, Selected finds the skill by it, and
 * DataText lays out the figures. Each Figure computes its value from a start, a step and the
 * level, which Upgrade reads from the saved data. UISupportLevelUp buys the next level and has the
 * selected button draw the text again.
 */
using static Parapet.Game.Core.DefineAll;
using static Parapet.Game.Core.SupportDatas;
using static Parapet.Game.Core.SupportDatasRecord;

namespace Parapet.Game.Meta;

/// <summary>The six things that the support screen sells: the warehouse, and the skills that it pays for.</summary>
public sealed class SupportSkill(string id, string key, int cap) : Upgrade(id, key, cap)
{
    /// <summary>
    /// Price steps and figures are functions, run at each use and not when this list is built. Ids
    /// must differ, since Selected takes the first match.
    /// </summary>
    public static readonly IReadOnlyList<SupportSkill> All =
    [
        new(CANGKU_DEF, SD_CANGKULEVEL, WarehouseCap)
        {
            Name = "Warehouse",
            Introduction = "Warehouse capacity decision support skill release number",
            PriceStep = () => CANGKU_LVUPNEEDGOLD,
            Figures = () => [new("Current capacity:", "Next:", CANGKU_BASECAPACITY, CANGKU_LVUPADDCAPACITY)],
        },
        new(SHOULEI_DEF, SD_SHOULEILEVEL, GrenadeCap)
        {
            Name = "Grenades",
            Introduction = "Grenades can hurt the enemy within the explosion range",
            PriceStep = () => SHOULEI_LVUPNEEDGOLD,
            Figures = () =>
                [
                    Named("power", SHOULEI_POWER, SHOULEI_LVUPADDPOWER),
                    Named("range", SHOULEI_RANGE, SHOULEI_LVUPADDRANGE),
                    Recovery(SHOULEI_RELOADTIME, SHOULEI_LVUPADDRELOADTIME),
                ],
            CapEnding = "MAX",
        },
        new(SHANGUANG_DEF, SD_SHANGUANGLEVEL, FlashbombCap)
        {
            Name = "Flashbomb",
            Introduction = "Flashbomb can cause the enemy to temporarily stop moving",
            PriceStep = () => SHANGUANG_LVUPNEEDGOLD,
            Figures = () =>
                [
                    Named("vertigo time", SHANGUANG_VERTIGOTIME, SHANGUANG_LVUPADDVERTIGOTIME),
                    Named("range", SHANGUANG_RANGE, SHANGUANG_LVUPADDRANGE),
                    Recovery(SHANGUANG_RELOADTIME, SHANGUANG_LVUPADDRELOADTIME),
                ],
        },
        new(RANSHAO_DEF, SD_RANSHAOLEVEL, CombustionBombCap)
        {
            Name = "Combustion bomb",
            Introduction = "Combustion bomb explosion can continue to burn the enemy",
            PriceStep = () => RANSHAO_LVUPNEEDGOLD,
            Figures = () =>
                [
                    Named("power", RANSHAO_POWER, RANSHAO_LVUPADDPOWER),
                    new("Now range:", "Next Range:", RANSHAO_RANGE, RANSHAO_LVUPADDRANGE),
                    Named("burning time", RANSHAO_FIRETIME, RANSHAO_LVUPADDFIRETIME),
                    Recovery(RANSHAO_RELOADTIME, RANSHAO_LVUPADDRELOADTIME),
                ],
        },
        new(PAOJI_DEF, SD_PAOJILEVEL, BombardmentCap)
        {
            Name = "Bombardment",
            Introduction = "The shelling of the entire field of random shells to hurt the enemy",
            PriceStep = () => PAOJI_LVUPNEEDGOLD,
            Figures = () =>
                [
                    Named("power", PAOJI_POWER, PAOJI_LVUPADDPOWER),
                    Named("duration time", PAOJI_FIRETIME, PAOJI_LVUPADDFIRETIME),
                    Recovery(PAOJI_RELOADTIME, PAOJI_LVUPADDRELOADTIME),
                ],
        },
        new(HEDAN_DEF, SD_NUKLEVEL, NuclearBombCap)
        {
            Name = "Nuclear bomb",
            Introduction = "The enemy of the entire battlefield is instantly hurt",
            PriceStep = () => HEDAN_LVUPNEEDGOLD,
            Figures = () =>
                [Named("power", HEDAN_POWER, HEDAN_LVUPADDPOWER), Recovery(HEDAN_RELOADTIME, HEDAN_LVUPADDRELOADTIME)],
        },
    ];

    /// <summary>
    /// Null if the stored id fits no skill; the panel is then left as it is and nothing is sold.
    /// </summary>
    public static SupportSkill? Selected => All.FirstOrDefault(item => item.Id == UIRunDatas.STR_UI_SUPPORTTYPESELECT);

    public required string Introduction { get; init; }
    public required Func<Figure[]> Figures { get; init; }

    /// <summary>Follows its level at its cap.</summary>
    public string CapEnding { get; init; } = "(MAX)";

    /// <summary>Its figures at this level and at the next, one to a line.</summary>
    public string DataText()
    {
        // Level and figures are taken once, so that the lines for now and for next rest on the
        // same numbers.
        var (level, figures) = (Level, Figures());
        var now = figures.Select(figure => figure.Now + figure.At(level));
        // At the cap one line replaces all the next figures, so no value past the cap is shown.
        var next = IsAtCap ? ["Maximum Level"] : figures.Select(figure => figure.Next + figure.At(level + 1));
        // The empty string becomes a blank line between the halves. Grenades have three figures,
        // so they fill 3 + 1 + 3 = 7 lines, or 3 + 1 + 1 = 5 at the cap; the warehouse has one
        // figure and gets no gap.
        string[] gap = figures.Length > 1 ? [""] : [];
        return string.Join('\n', [.. now, .. gap, .. next]);
    }

    static Figure Named(string name, double start, double step) => new($"Now {name}:", $"Next {name}:", start, step);

    /// <summary>
    /// Takes the step as the time saved per level and negates it: 20 seconds with a step of 0.5
    /// gives 18 at level 4.
    /// </summary>
    static Figure Recovery(float seconds, float step) => Named("recovery time", seconds, -step);

    /// <summary>A number that changes by a step with each level, and its two labels.</summary>
    public sealed record Figure(string Now, string Next, double Start, double Step)
    {
        /// <summary>
        /// Whole results print through long and the rest through float: a start of 10 with a step
        /// of 2.5 gives 12.5 at level 1 and 15 at level 2. Digits beyond the fourth place do not
        /// reach the screen.
        /// </summary>
        const int Decimals = 4;

        // Rounded, or the error of a step such as 0.05 would add up and show.
        public string At(int level) =>
            Math.Round(Start + Step * level, Decimals) is var value && double.IsInteger(value)
                ? ((long)value).Text()
                : ((float)value).Text();
    }
}
