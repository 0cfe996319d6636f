namespace Parapet.Game.Core;

/// <summary>One value for each weapon.</summary>
public sealed class WeaponTable<T>(Func<Weapon, T> fill)
{
    readonly T[] values = [.. Weapons.All.Select(fill)];

    public T this[Weapon weapon] => values[(int)weapon];
}

/// <summary>One value for each of the 56 pairs of a weapon and one of its properties.</summary>
public sealed class PairTable<T>(Func<Weapon, WeaponProperty, T> fill)
{
    readonly WeaponTable<Dictionary<WeaponProperty, T>> rows = new(weapon =>
        weapon.Properties.ToDictionary(property => property, property => fill(weapon, property))
    );

    public T this[Weapon weapon, WeaponProperty property] => rows[weapon][property];
}
