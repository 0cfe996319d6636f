/*
 * Checks the stored profile in two ways: All gives rules about caps, ammunition and the loadout as
 * a whole, while CheckSaved examines a single key and throws at once. Both read the game's current
 * profile at the moment of the check.
 */
using Parapet.Game.Armory;
using Parapet.Game.Meta;
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Playtest;

/// <summary>What holds for the stored profile, whatever has been bought.</summary>
sealed class ProfileRules(HeadlessGame game)
{
    public Rule[] All =>
        [
            new("A weapon holds too much ammunition.", () => Weapons.Special.Any(IsOverfull)) { Costly = true },
            new("A weapon is past a cap.", () => Weapons.All.Any(IsPastCap)) { Costly = true },
            new("An upgrade is past its cap.", () => Upgrades.Any(each => each.Level > each.Cap)) { Costly = true },
            new("The loadout is impossible.", HasImpossibleLoadout) { Costly = true },
        ];

    Profile profile => game.Profile;

    public static IEnumerable<Upgrade> Upgrades => Defence.All.Concat<Upgrade>(SupportSkill.All);

    /// <summary>No stored number is ever below zero, be it money, ammunition, pieces or a counter.</summary>
    public void CheckSaved(string key)
    {
        var store = profile.Store;
        // The key does not tell its type, so it is read as all three. NaN is named separately
        // because it compares false with zero.
        if (store.GetInt(key) < 0 || store.GetLong(key) < 0 || store.GetFloat(key) is < 0 or float.NaN)
            throw new InvalidOperationException($"{key} was saved as {store.Entries[key]}.");
    }

    /// <summary>
    /// Exactly full is allowed.
    /// </summary>
    bool IsOverfull(Weapon weapon) => profile[WD_AMMONOW[weapon]] > profile[WD_AMMOMAX[weapon]];

    bool IsPastCap(Weapon weapon) =>
        profile[WD_STARTS[weapon]] > Weapons.MostStars
        || profile[WD_QUALITY[weapon]] > Weapons.HighestQuality
        || weapon.Properties.Any(property => new PropertyLevel(weapon, property).Progress > 1);

    bool HasImpossibleLoadout()
    {
        Weapon?[] slots = [.. UserData.Loadout.Select(key => Weapons.ById(profile.Store.GetString(key)))];
        // The first slot must hold a normal weapon, and an empty one fails the pattern too. The
        // other two may both be empty but may not hold the same weapon, and whatever is carried
        // must be owned.
        return slots[0] is not { IsSpecial: false }
            || (slots[1] != null && slots[1] == slots[2])
            || slots.OfType<Weapon>().Any(weapon => profile[UserData.UD_HAVE[weapon]] == 0);
    }
}
