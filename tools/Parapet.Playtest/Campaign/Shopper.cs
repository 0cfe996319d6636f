using Parapet.Game.Armory;
using Parapet.Game.Battle;
using Parapet.Game.Meta;
using Parapet.Game.Scenes;
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Playtest;

/// <summary>
/// The scripted player between battles. It saves part of its gold for the next weapon, and spends the rest on whatever
/// adds the most strength for its price. After a defeat it also draws on its diamonds, and then on its savings.
/// </summary>
sealed class Shopper(HeadlessGame game, Menus menus)
{
    const float SavedShare = 0.4f;

    /// <summary>It looks so many battles' gold ahead, for a bargain to wait for or a weapon to build up.</summary>
    const int Foresight = 3;

    readonly Gear gear = new(game.Profile);
    readonly List<string> bought = [];
    long savings;

    long Gold => game.Profile.Gold;

    Weapon? NextWeapon => Weapons.Special.Where(weapon => !gear.Owns(weapon)).Cast<Weapon?>().FirstOrDefault();

    /// <summary>The weapons whose quality keeps the next one locked.</summary>
    IEnumerable<Weapon> Keys =>
        NextWeapon is { } next
            ? Setup
                .Balance.Weapons[next]
                .Unlock.Where(need => gear[WD_QUALITY[need.Key]] < need.Value)
                .Select(need => need.Key)
            : [];

    /// <summary>Fills a weapon up if it needs that and the gold is there, and returns what that cost.</summary>
    public long Refill(Weapon weapon)
    {
        var price = Setup.Balance.Weapons[weapon].RefillPrice;
        if (!Game.Armory.AmmoStock.IsShort(weapon.Id) || Gold < price)
            return 0;
        menus.InArmory(weapon).Click("Refill");
        return price;
    }

    /// <summary>Makes ready for the next battle, and returns what it has bought.</summary>
    public string[] Shop(BattleResult last, int defeatsInARow)
    {
        bought.Clear();
        if (defeatsInARow > 0)
            menus.ExchangeDiamonds();
        savings += (long)(SavedShare * last.Gold);
        WorkTowardNextWeapon();
        savings = defeatsInARow > 1 || NextWeapon is not { } next ? 0 : Math.Min(savings, 2 * Offer.Of(next).Price);
        menus.Equip(BestLoadout(last.Gold));
        while (BestBuy(last, defeatsInARow) is { } offer)
            Buy(offer);
        menus.ChooseStage(BestStage());
        return [.. bought];
    }

    void WorkTowardNextWeapon()
    {
        RaiseQualities();
        while (NextStep() is { } step && step.Price <= Math.Min(savings, Gold))
        {
            savings -= step.Price;
            Buy(step);
        }
    }

    Offer? NextStep() =>
        NextWeapon is { } next && !Keys.Any()
            ? Offer.Of(next)
            : Keys.Select(weapon => Offer.Star(gear, weapon)).FirstOrDefault(star => star != null);

    /// <summary>A normal weapon, one for crowds and one for bosses: those that would be best once it had spent on them.</summary>
    Weapon[] BestLoadout(long income)
    {
        Weapon[] owned = [.. Weapons.All.Where(gear.Owns)];
        var normal = owned.Where(weapon => !weapon.IsSpecial).MaxBy(weapon => Promise(weapon, income / 2));
        var specials = owned
            .Where(weapon => weapon.IsSpecial)
            .OrderByDescending(weapon => Promise(weapon, 2 * Foresight * income))
            .ToArray();
        return [normal, .. specials.DistinctBy(Appraisal.HitsAnArea).Union(specials).Take(2)];

        float Promise(Weapon weapon, long gold) =>
            Appraisal.Firepower(
                gear.Improved(weapon, gold),
                weapon,
                againstBoss: weapon.IsSpecial && !Appraisal.HitsAnArea(weapon)
            );
    }

    Offer? BestBuy(BattleResult last, int defeatsInARow)
    {
        var purse = Gold - savings;
        var strength = Strength(gear);
        var bargains = Offer
            .All(gear)
            .Where(offer => offer.Price <= purse + (defeatsInARow == 0 ? Foresight * last.Gold : 0))
            .Select(offer => (offer, Gain: (Strength(gear.With(offer.Key)) - strength) / offer.Price))
            .Where(bargain => bargain.Gain > 0)
            .OrderByDescending(bargain => bargain.Gain)
            .ToArray();
        // It would rather wait than buy what is less than half as good as something nearly within reach.
        return bargains
            .Where(bargain => bargain.offer.Price <= purse && bargain.Gain >= bargains[0].Gain / 2)
            .Select(bargain => bargain.offer)
            .FirstOrDefault();

        float Strength(Gear owned) => Appraisal.Strength(owned, last, defeatsInARow);
    }

    /// <summary>The newest of the stages whose boxes hold the pieces that are most wanted.</summary>
    int BestStage()
    {
        Weapon[] wanted = [.. Keys.Concat(gear.Carried.OrderDescending()).Where(gear.LacksPieces)];
        var open = Enumerable
            .Range(1, Stages.Names.Count)
            .Where(stage => Unlocks.IsReached(Setup.Balance.Unlocks.StageLevels[Stages.Names[stage - 1]]))
            .Reverse()
            .ToArray();
        foreach (var weapon in wanted)
            if (open.MaxBy(stage => PiecesOn(stage, weapon)) is var stage && PiecesOn(stage, weapon) > 0)
                return stage;
        return open[0];

        static int PiecesOn(int stage, Weapon weapon) =>
            PieceDrops.On(stage).FirstOrDefault(drop => drop.Weapon == weapon).Pieces;
    }

    void Buy(Offer offer)
    {
        var before = gear[offer.Key];
        offer.Buy(menus);
        if (gear[offer.Key] != before + 1)
            throw new InvalidOperationException($"'{offer.Name}' was not sold for {offer.Price.Text()} gold.");
        bought.Add(offer.Name);
        RaiseQualities();
    }

    void RaiseQualities()
    {
        foreach (var weapon in Weapons.All.Where(gear.CanRaiseQuality))
        {
            menus.InArmory(weapon).Click("Raise quality").Wait(0.5f);
            bought.Add($"{weapon.Name} quality");
        }
    }
}
