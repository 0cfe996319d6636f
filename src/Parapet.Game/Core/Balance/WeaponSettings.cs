namespace Parapet.Game.Core;

/// <summary>How one property of a weapon begins, grows and is priced.</summary>
public sealed record PropertySettings(int Base, int Step, int Price, int Cap)
{
    const int MostPellets = 5;

    public static PropertySettings Read(BalanceEntry entry, WeaponProperty property)
    {
        var cap = entry.Int("cap", 2, 1000);
        var step = property switch
        {
            // Each quality step adds one to these ratings.
            WeaponProperty.Speed or WeaponProperty.Reload => entry.StepWithin(
                "step",
                "base",
                cap - 1,
                Rate.Highest - Weapons.HighestQuality
            ),
            WeaponProperty.Bullets => entry.StepWithin("step", "base", cap - 1, MostPellets),
            _ => entry.Int("step", 0),
        };
        return new PropertySettings(entry.Int("base", 1), step, entry.Int("price", 1), cap);
    }
}

/// <summary>The balance of one weapon.</summary>
/// <param name="Unlock">The quality that other weapons must have before this one is for sale.</param>
public sealed record WeaponSettings(
    int Price,
    IReadOnlyDictionary<Weapon, int> Unlock,
    int StarPrice,
    int QualityPieces,
    int RefillPrice,
    IReadOnlyDictionary<WeaponProperty, PropertySettings> Properties
)
{
    public static WeaponTable<WeaponSettings> ReadAll(BalanceEntry file) =>
        new(weapon => Read(file.Section(weapon.Name), weapon));

    static WeaponSettings Read(BalanceEntry entry, Weapon weapon) =>
        new(
            weapon.IsSpecial ? entry.Int("price", 1) : 0,
            weapon.IsSpecial ? ReadUnlock(entry.Section("unlock"), weapon) : [],
            entry.Int("starPrice", 1),
            entry.Int("qualityPieces", 1),
            weapon.IsSpecial ? entry.Int("refillPrice", 0) : 0,
            weapon.Properties.ToDictionary(
                property => property,
                property => PropertySettings.Read(entry.Section(property.Name), property)
            )
        );

    // Only earlier weapons are known settings here, so the conditions always form a ladder.
    static Dictionary<Weapon, int> ReadUnlock(BalanceEntry entry, Weapon weapon) =>
        Weapons
            .All.Where(other => other < weapon && entry.Names.Contains(other.Name))
            .ToDictionary(other => other, other => entry.Int(other.Name, 1, Weapons.HighestQuality));
}
