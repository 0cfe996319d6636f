using System.Globalization;
using Parapet.Game.Meta;

namespace Parapet.Playtest;

/// <summary>Prints a campaign: a row for each battle as it ends, a row for each weapon, and the totals.</summary>
public static class CampaignReport
{
    public static void Write(IEnumerable<Round> campaign, TextWriter output)
    {
        List<Round> rounds = [];
        output.WriteLine(
            "level  stage     result  seconds  wall  pressure  kills   gold  ammo  loadout | bought afterward"
        );
        foreach (var round in campaign)
        {
            rounds.Add(round);
            output.WriteLine(Row(round));
        }
        output.WriteLine();
        output.WriteLine("weapon           battles  levels   gold in hand  ammunition");
        foreach (var weapon in Weapons.All)
            output.WriteLine(Row(weapon, [.. rounds.Where(round => round.AmmunitionCost.ContainsKey(weapon))]));
        output.WriteLine();
        foreach (var (name, value) in Totals(rounds))
            output.WriteLine($"{name}: {value?.Text() ?? "none"}");
    }

    static string Row(Round round)
    {
        var battle = round.Battle;
        var loadout = string.Join(", ", round.AmmunitionCost.Keys.Select(weapon => weapon.Name));
        var bought = round
            .Bought.CountBy(name => name)
            .Select(item => item.Value > 1 ? $"{item.Key} x{item.Value.Text()}" : item.Key);
        var (stage, result) = (Stages.Names[battle.Stage - 1], battle.Won ? "won" : "LOST");
        var ammunition = round.AmmunitionCost.Values.Sum();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{battle.Level, 5}  {stage, -8}  {result, -6}  {battle.Seconds, 7:0}  {battle.WallLeft, 4:0%}  "
                + $"{battle.Pressure, 8:0%}  {battle.Kills, 5}  {battle.Gold, 5}  {ammunition, 4}  "
                + $"{loadout} | {string.Join(", ", bought)}"
        );
    }

    static string Row(Weapon weapon, Round[] carried)
    {
        var levels = carried.Length > 0 ? $"{carried[0].Battle.Level.Text()}-{carried[^1].Battle.Level.Text()}" : "";
        var gold = carried.Sum(round => round.Battle.GoldByWeapon.GetValueOrDefault(weapon));
        var ammunition = carried.Sum(round => round.AmmunitionCost[weapon]);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{weapon.Name, -15}  {carried.Length, 7}  {levels, -7}  {gold, 12}  {ammunition, 10}"
        );
    }

    static (string Name, int? Value)[] Totals(List<Round> rounds)
    {
        var defeats = rounds.Select(round => round.Battle).Where(battle => !battle.Won).ToArray();
        var firstSpecial = rounds.Find(round => round.AmmunitionCost.Keys.Any(weapon => weapon.IsSpecial));
        return
        [
            ("level_reached", rounds is [.., { Battle: var last }] ? last.Level + (last.Won ? 1 : 0) : null),
            ("battles", rounds.Count),
            ("defeats", defeats.Length),
            // Only a victory changes the level, so the defeats on one level are a run.
            (
                "longest_losing_run",
                defeats.CountBy(battle => battle.Level).Select(run => run.Value).DefaultIfEmpty().Max()
            ),
            ("first_special_level", firstSpecial?.Battle.Level),
        ];
    }
}
