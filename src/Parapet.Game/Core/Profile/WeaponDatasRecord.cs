namespace Parapet.Game.Core;

/// <summary>The weapons' keys in the profile. All hold ints.</summary>
public static class WeaponDatasRecord
{
    /// <summary>The most ammunition that a special weapon holds. In the format, two of these keys lack the S.</summary>
    public static readonly WeaponTable<string> WD_AMMOMAX = new(weapon =>
        Key(weapon, weapon is Weapon.Shotgun or Weapon.LaserGun ? "AMMOMAX" : "AMMOSMAX")
    );

    public static readonly WeaponTable<string> WD_AMMONOW = new(weapon => Key(weapon, "AMMONOW"));

    /// <summary>Its stars.</summary>
    public static readonly WeaponTable<string> WD_STARTS = new(weapon => Key(weapon, "STARTS"));

    public static readonly WeaponTable<string> WD_QUALITY = new(weapon => Key(weapon, "QUALITY"));
    public static readonly WeaponTable<string> WD_HAVEQUALITYPIECES = new(weapon => Key(weapon, "HAVEQUALITYPIECES"));

    /// <summary>A property's base value. Ammo has none of its own: its value is the maximum ammunition.</summary>
    public static readonly PairTable<string> WD_BASE = new(
        (weapon, property) => property == WeaponProperty.Ammo ? WD_AMMOMAX[weapon] : Key(weapon, property.KeyWord)
    );

    public static readonly PairTable<string> WD_UPLEVEL = new(
        (weapon, property) => Key(weapon, $"UP{property.KeyWord}LEVEL")
    );

    static string Key(Weapon weapon, string ending) => $"WD_{weapon.Stem}_{ending}";
}
