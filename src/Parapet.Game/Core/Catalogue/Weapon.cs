using static Parapet.Game.Core.WeaponProperty;

namespace Parapet.Game.Core;

/// <summary>The eleven weapons, in the armory's order. The first three are the normal ones.</summary>
public enum Weapon
{
    Crossbow,
    Pistol,
    MachineGun,
    SniperRifle,
    ColdGun,
    RocketLauncher,
    Gattling,
    SawbladeGun,
    SoundwaveGun,
    Shotgun,
    LaserGun,
}

/// <summary>What each weapon is called, in texts, ids, keys and sprites, and which properties it has.</summary>
public static class Weapons
{
    public const int MostStars = 6;
    public const int HighestQuality = 5;

    static readonly Row[] Rows =
    [
        new("Crossbow", "shounu", "BOW", "SHOUNU", 1, [Repel]),
        new("Pistol", "shouqiang", "PISTOL", "SHOUQIANG", 2, [Cross]),
        new("MachineGun", "zidongbuqiang", "MACHINEGUN", "ZIDONGBUQIANG", 3, []),
        new("Sniper rifle", "jujiqiang", "SNIPERRIFLE", "JUJI", 4, [Reload, Cross, Ammo]),
        new("Cold Gun", "lengdongqiang", "COOL", "LENDONG", 9, [WeaponProperty.Range, Slow, Ammo]),
        new("Rocket Launcher", "daodan", "ROCK", "DAODAN", 6, [WeaponProperty.Range, Ammo]),
        new("Gattling", "jiatelin", "JIATELIN", "JIATELIN", 10, [Reload, Ammo]),
        new("Sawblade Gun", "jupianqiang", "JUPIAN", "JUPIAN", 11, [Reload, Ejects, Ammo]),
        new("Soundwave Gun", "shengbo", "SHENGBO", "SHENGBO", 7, [Reload, Repel, Ammo]),
        new("Shotgun", "sandan", "SANDAN", "SANDAN", 5, [Reload, Bullets, Ammo]),
        new("Laser Gun", "jiguangqiang", "JIGUANG", "JIGUANG", 12, [Reload, Ammo]),
    ];

    static readonly Dictionary<string, Weapon?> Ids = Enum.GetValues<Weapon>()
        .ToDictionary(weapon => weapon.Id, weapon => (Weapon?)weapon);

    public static IReadOnlyList<Weapon> All { get; } = Enum.GetValues<Weapon>();

    /// <summary>The eight that use ammunition.</summary>
    public static IReadOnlyList<Weapon> Special { get; } = [.. All.Where(weapon => weapon.IsSpecial)];

    /// <summary>The weapon of that id; none for any other text.</summary>
    public static Weapon? ById(string? id) => Ids.GetValueOrDefault(id ?? "");

    extension(Weapon weapon)
    {
        /// <summary>What the player reads.</summary>
        public string Name => Rows[(int)weapon].Name;

        /// <summary>What the loadout and the selection hold.</summary>
        public string Id => Rows[(int)weapon].Id;

        /// <summary>The word in its profile keys.</summary>
        public string Stem => Rows[(int)weapon].Stem;

        public string OwnershipWord => Rows[(int)weapon].OwnershipWord;
        public string Icon => "icoWQ" + Rows[(int)weapon].IconNumber.Text();
        public string SmallIcon => "samllWQ" + Rows[(int)weapon].IconNumber.Text();
        public bool IsSpecial => weapon.Has(Ammo);

        /// <summary>In the order of the armory's rows.</summary>
        public IReadOnlyList<WeaponProperty> Properties => Rows[(int)weapon].Properties;

        public bool Has(WeaponProperty property) => Rows[(int)weapon].Properties.Contains(property);
    }

    sealed record Row(
        string Name,
        string Id,
        string Stem,
        string OwnershipWord,
        int IconNumber,
        WeaponProperty[] Further
    )
    {
        public WeaponProperty[] Properties { get; } = [Power, Speed, Critical, .. Further];
    }
}
