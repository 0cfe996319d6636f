namespace Parapet.Game.Core;

/// <summary>What can be upgraded on a weapon, in the order of the armory's rows.</summary>
public enum WeaponProperty
{
    Power,
    Speed,
    Critical,
    Reload,
    Cross,
    Range,
    Repel,
    Ejects,
    Slow,
    Bullets,
    Ammo,
}

/// <summary>What each property is called, in texts, ids and keys.</summary>
public static class WeaponProperties
{
    static readonly (string Name, string Id, string KeyWord, string Hint)[] Rows =
    [
        ("Power", "gongji", "FIREPOWER", "Damage of each hit"),
        ("Speed", "gongsu", "FIRESPEED", "How fast it fires"),
        ("Critical", "baoji", "DOUBLEPOWER", "Chance of double damage"),
        ("Reload", "zhuangdan", "RELOADTIME", "How fast a new clip goes in"),
        ("Cross", "jichuan", "SHOTBREAK", "Chance to pierce an enemy"),
        ("Range", "fanwei", "RANGE", "A rating only: no effect in battle"),
        ("Repel", "jitui", "FIREMOVEBACK", "Chance to knock enemies back"),
        ("Ejects", "tanshe", "EJECTNUM", "Bounces between enemies"),
        ("Slow", "jiansu", "SLOWTIME", "How long enemies stay slowed"),
        ("Bullets", "danpian", "BULLETNUM", "Pellets in each shot"),
        ("Ammo", "danrong", "AMMO", "Most ammunition carried"),
    ];

    public static IReadOnlyList<WeaponProperty> All { get; } = Enum.GetValues<WeaponProperty>();

    /// <summary>The property of that id; none for any other text.</summary>
    public static WeaponProperty? ById(string? id) =>
        Array.FindIndex(Rows, row => row.Id == id) is >= 0 and var index ? All[index] : null;

    extension(WeaponProperty property)
    {
        /// <summary>What the player reads.</summary>
        public string Name => Rows[(int)property].Name;

        public string Id => Rows[(int)property].Id;

        /// <summary>The word in its profile keys.</summary>
        public string KeyWord => Rows[(int)property].KeyWord;

        /// <summary>What it does, in a few words for the player.</summary>
        public string Hint => Rows[(int)property].Hint;
    }
}
