/*
 * Writes a campaign as text while collecting its rounds, then sums the collected rounds up by
 * weapon and as named totals. One Row overload formats a battle and the other a weapon, both in
 * the invariant culture, so that the machine's settings don't alter their columns. Totals yields
 * null for a figure that has no data, which Write prints as "none". The rounds must come in order
 * of play, because the first and last of them are read as the earliest and latest.
 */
using System.Globalization;
using Parapet.Game.Meta;

namespace Parapet.Playtest;

/// <summary>Prints a campaign: a row for each battle as it ends, a row for each weapon, and the totals.</summary>
public static class CampaignReport
{
    /// <returns>The rounds, as it went through them.</returns>
    public static List<Round> Write(IEnumerable<Round> campaign, TextWriter output)
    {
        List<Round> rounds = [];
        output.WriteLine(
            "level  stage     result  seconds  wall  pressure  kills   gold  ammo  loadout | bought afterward"
        );
        // A lazy campaign is played by this loop, so it must stay the only pass over it; whatever
        // follows reads the list.
        foreach (var round in campaign)
        {
            rounds.Add(round);
            output.WriteLine(Row(round));
        }
        output.WriteLine();
        output.WriteLine("weapon           battles  levels   gold in hand  ammunition");
        // The cost table has a key for each weapon carried, even if its refill cost nothing, so
        // the keys tell who was carried.
        foreach (var weapon in Weapons.All)
            output.WriteLine(Row(weapon, [.. rounds.Where(round => round.AmmunitionCost.ContainsKey(weapon))]));
        output.WriteLine();
        foreach (var (name, value) in Totals(rounds))
            output.WriteLine($"{name}: {value ?? "none"}");
        return rounds;
    }

    static string Row(Round round)
    {
        var battle = round.Battle;
        var loadout = string.Join(", ", round.AmmunitionCost.Keys.Select(weapon => weapon.Name));
        // Repeated purchases become one entry: three of the same name show as that name with x3.
        var bought = round
            .Bought.CountBy(name => name)
            .Select(item => item.Value > 1 ? $"{item.Key} x{item.Value.Text()}" : item.Key);
        // Stages count from 1, the list of names from 0.
        var (stage, result) = (Stages.Names[battle.Stage - 1], battle.Won ? "won" : "LOST");
        var ammunition = round.AmmunitionCost.Values.Sum();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{battle.Level, 5}  {stage, -8}  {result, -6}  {battle.Seconds, 7:0}  {battle.WallHealth, 4:0%}  "
                + $"{battle.Pressure, 8:0%}  {battle.Kills, 5}  {battle.Gold, 5}  {ammunition, 4}  "
                + $"{loadout} | {string.Join(", ", bought)}"
        );
    }

    static string Row(Weapon weapon, Round[] carried)
    {
        // These are the levels of the first and last battle with the weapon; it may have been left
        // at home in between. A weapon never carried gets a blank here and zeros elsewhere.
        var levels = carried.Length > 0 ? $"{carried[0].Battle.Level.Text()}-{carried[^1].Battle.Level.Text()}" : "";
        var gold = carried.Sum(round => round.Battle.GoldByWeapon.GetValueOrDefault(weapon));
        // Indexing finds its key because Write passes only rounds in which this weapon was
        // carried, whereas the gold may lack an entry for it.
        var ammunition = carried.Sum(round => round.AmmunitionCost[weapon]);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{weapon.Name, -15}  {carried.Length, 7}  {levels, -7}  {gold, 12}  {ammunition, 10}"
        );
    }

    static (string Name, string? Value)[] Totals(List<Round> rounds)
    {
        var battles = rounds.Select(round => round.Battle).ToArray();
        var defeats = battles.Where(battle => !battle.Won).ToArray();
        var firstSpecial = rounds.Find(round => round.AmmunitionCost.Keys.Any(weapon => weapon.IsSpecial));
        var bands = Bands(battles);
        var early = battles.Where(battle => battle.Level <= EarlyLevels).ToArray();
        // The level reached is the one to play next: 41 after winning level 40, still 40 after
        // losing it. A band is tense with two close battles, but crushing only when more than half
        // are close: 6 of 11 will do, 5 of 10 won't, and an empty band is neither.
        return
        [
            ("level_reached", (battles is [.., var last] ? last.Level + (last.Won ? 1 : 0) : (int?)null)?.Text()),
            ("battles", battles.Length.Text()),
            ("defeats", defeats.Length.Text()),
            // Only a victory changes the level, so the defeats on one level are a run.
            (
                "longest_losing_run",
                defeats.CountBy(battle => battle.Level).Select(run => run.Value).DefaultIfEmpty().Max().Text()
            ),
            ("first_special_level", firstSpecial?.Battle.Level.Text()),
            ("tense_bands", bands.Count(band => band.Count(battle => battle.IsClose) >= 2).Text()),
            ("crushing_bands", bands.Count(band => band.Count(battle => battle.IsClose) * 2 > band.Length).Text()),
            (
                "late_specials",
                rounds
                    .Where(round => round.Battle.Level >= LateLevel)
                    .SelectMany(round => round.AmmunitionCost.Keys.Where(weapon => weapon.IsSpecial))
                    .CountBy(weapon => weapon)
                    .Count(carried => carried.Value >= LateBattles)
                    .Text()
            ),
            (
                "early_wall_loss",
                early.Length > 0
                    ? string.Create(
                        CultureInfo.InvariantCulture,
                        $"{early.Average(battle => 1 - battle.WallHealth):0%}"
                    )
                    : null
            ),
        ];
    }

    const int EarlyLevels = 10;

    /// <summary>From this level on, a special weapon carried for so many battles counts as one of the late ones.</summary>
    const int LateLevel = 80;
    /// <summary>
    /// Battles are counted for each weapon by itself, and repeated tries at one level all count.
    /// </summary>
    const int LateBattles = 10;
    /// <summary>
    /// Whole-number division picks the band: levels 11 and 20 both give 1, and 21 gives 2. Level 10
    /// gives 0 and level 101 gives 10, so both fall outside the nine bands.
    /// </summary>
    const int BandLevels = 10;

    /// <summary>The battles of levels 11 to 20, 21 to 30 and so on up to 91 to 100.</summary>
    public static BattleResult[][] Bands(IEnumerable<BattleResult> battles) =>
        [
            .. Enumerable
                .Range(1, 9)
                .Select(band => battles.Where(battle => (battle.Level - 1) / BandLevels == band).ToArray()),
        ];
}
