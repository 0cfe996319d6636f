/*
 * Pairs what the menus sell with a price, the profile key it raises and the clicks that buy it. A
 * caller weighs an offer by asking Gear for the same gear with Key one higher, then runs Buy with
 * a Menus to make the purchase on the screens. Weapon offers take their levels from the Gear
 * passed in, which may include purchases not yet made.
 */
using Parapet.Game.Armory;
using Parapet.Game.Meta;
using Parapet.Game.Scenes;
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Playtest;

/// <summary>One thing that the menus sell.</summary>
/// <param name="Key">What it raises by one in the profile.</param>
sealed record Offer(string Name, string Key, long Price, Action<Menus> Buy)
{
    /// <summary>Everything for sale that would count in the next battle.</summary>
    public static IEnumerable<Offer> All(Gear gear) =>
        [.. gear.Carried.SelectMany(weapon => For(gear, weapon)), .. Defences(), .. Skills()];

    /// <summary>
    /// Gear.Improved calls this again on imagined gear, so the second level is priced as if the
    /// first were bought.
    /// </summary>
    public static IEnumerable<Offer> For(Gear gear, Weapon weapon)
    {
        // With a cap of 10, level 9 still gives an offer and level 10 gives none.
        foreach (var (property, settings) in Setup.Balance.Weapons[weapon].Properties)
            if (WD_UPLEVEL[weapon, property] is var key && gear[key] < settings.Cap)
                yield return new(
                    $"{weapon.Name} {property.Name}",
                    key,
                    PropertyLevel.GetNextLevelMoney(settings.Price, gear[key]),
                    menus => menus.Upgrade(weapon, property)
                );
        if (Star(gear, weapon) is { } star)
            yield return star;
    }

    /// <summary>None while the weapon has all six.</summary>
    public static Offer? Star(Gear gear, Weapon weapon) =>
        gear[WD_STARTS[weapon]] < Weapons.MostStars
            ? new(
                $"{weapon.Name} star",
                WD_STARTS[weapon],
                UIWeaponSelect.StarPrice(weapon, gear.Rank(weapon)),
                menus => menus.InArmory(weapon).Click("Buy star")
            )
            : null;

    /// <summary>
    /// Raises the ownership count from 0 to 1, which is what Gear.Owns tests. It checks neither
    /// ownership nor unlocking; WeaponPlan.NextStep does so beforehand.
    /// </summary>
    public static Offer Of(Weapon weapon) =>
        new(
            weapon.Name,
            UserData.UD_HAVE[weapon],
            Setup.Balance.Weapons[weapon].Price,
            menus => menus.Open("Armory").Click($"{weapon.Name}/Buy")
        );

    static IEnumerable<Offer> Defences() =>
        from defence in Defence.All
        where !defence.IsAtCap && Unlocks.IsReached(Setup.Balance.Unlocks.DefenceLevels[defence.Title])
        select Of(defence, "Defence", defence.Title);

    static IEnumerable<Offer> Skills() =>
        from skill in SupportSkill.All
        where !skill.IsAtCap && skill.Level > 0
        select Of(skill, "Support", skill.Name);

    /// <summary>
    /// The card text is both the offer's name and part of the click path, so it must match the card
    /// on the screen.
    /// </summary>
    static Offer Of(Upgrade item, string screen, string card) =>
        new(card, item.Key, item.Price, menus => menus.Open(screen).Click($"Cards/{card}").Click("Level up"));
}
