using Parapet.Game.Armory;
using Parapet.Game.Scenes;

namespace Parapet.Playtest;

/// <summary>
/// The scripted player between battles. It saves part of its gold for the next weapon, and spends the rest on whatever
/// adds the most strength for its price. After a defeat it also draws on its diamonds, and then on its savings.
/// </summary>
sealed class Shopper(HeadlessGame game, Menus menus)
{
    const float SavedShare = 0.4f;

    /// <summary>It waits for a bargain for up to so many battles.</summary>
    const int Patience = 3;

    readonly Gear gear = new(game.Profile);
    readonly WeaponPlan plan = new(new Gear(game.Profile));
    readonly List<string> bought = [];
    long savings;

    long Gold => game.Profile.Gold;

    /// <summary>Fills a weapon up if it needs that and the gold is there, and returns what that cost.</summary>
    public long Refill(Weapon weapon)
    {
        var price = Setup.Balance.Weapons[weapon].RefillPrice;
        if (!AmmoStock.IsShort(weapon.Id) || Gold < price)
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
        savings =
            defeatsInARow > 1 || plan.NextWeapon is not { } next ? 0 : Math.Min(savings, 2 * Offer.Of(next).Price);
        menus.Equip(plan.BestLoadout(last.Gold));
        while (BestBuy(last, defeatsInARow) is { } offer)
            Buy(offer);
        menus.ChooseStage(plan.BestStage());
        return [.. bought];
    }

    void WorkTowardNextWeapon()
    {
        RaiseQualities();
        while (plan.NextStep() is { } step && step.Price <= Math.Min(savings, Gold))
        {
            savings -= step.Price;
            Buy(step);
        }
    }

    Offer? BestBuy(BattleResult last, int defeatsInARow)
    {
        var purse = Gold - savings;
        var strength = Strength(gear);
        var bargains = Offer
            .All(gear)
            .Where(offer => offer.Price <= purse + (defeatsInARow == 0 ? Patience * last.Gold : 0))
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
