using Parapet.Game.Battle;
using Parapet.Game.Meta;
using Parapet.Game.Scenes;

namespace Parapet.Playtest;

/// <summary>Which weapon the scripted player wants next, which ones it carries, and where it goes for their pieces.</summary>
sealed class WeaponPlan(Gear gear)
{
    // The battles' gold that it is prepared to put into a weapon of each kind.
    const float NormalBudget = 0.5f;
    const float SpecialBudget = 6;

    public Weapon? NextWeapon => Weapons.Special.Where(weapon => !gear.Owns(weapon)).Cast<Weapon?>().FirstOrDefault();

    /// <summary>The weapons whose quality keeps the next one locked.</summary>
    IEnumerable<Weapon> Prerequisites =>
        NextWeapon is { } next
            ? from need in Setup.Balance.Weapons[next].Unlock
            where gear[WeaponDatasRecord.WD_QUALITY[need.Key]] < need.Value
            select need.Key
            : [];

    /// <summary>The next weapon, or a star on the way to it. None while only pieces are missing.</summary>
    public Offer? NextStep() =>
        NextWeapon is { } next && !Prerequisites.Any()
            ? Offer.Of(next)
            : Prerequisites.Select(weapon => Offer.Star(gear, weapon)).FirstOrDefault(star => star != null);

    /// <summary>A normal weapon, one for crowds and one for bosses: those that would be best once it had spent on them.</summary>
    public Weapon[] BestLoadout(long income)
    {
        var bestFirst = Weapons.All.Where(gear.Owns).OrderByDescending(Promise).ToLookup(weapon => weapon.IsSpecial);
        var specials = bestFirst[true];
        return [bestFirst[false].First(), .. specials.DistinctBy(Appraisal.HitsAnArea).Union(specials).Take(2)];

        float Promise(Weapon weapon)
        {
            var improved = gear.Improved(weapon, (long)(income * (weapon.IsSpecial ? SpecialBudget : NormalBudget)));
            return Appraisal.Firepower(
                improved,
                weapon,
                againstBoss: weapon.IsSpecial && !Appraisal.HitsAnArea(weapon)
            );
        }
    }

    /// <summary>The stage with the most pieces of the weapon that needs them most; otherwise the newest.</summary>
    public int BestStage()
    {
        int[] newestFirst = [.. Enumerable.Range(1, Stages.Names.Count).Where(IsOpen).Reverse()];
        foreach (var weapon in Prerequisites.Concat(gear.Carried.OrderDescending()).Where(gear.LacksPieces))
            if (newestFirst.MaxBy(stage => PiecesOn(stage, weapon)) is var best && PiecesOn(best, weapon) > 0)
                return best;
        return newestFirst[0];
    }

    static bool IsOpen(int stage) => Unlocks.IsReached(Setup.Balance.Unlocks.StageLevels[Stages.Names[stage - 1]]);

    static int PiecesOn(int stage, Weapon weapon) =>
        PieceDrops.On(stage).FirstOrDefault(drop => drop.Weapon == weapon).Pieces;
}
