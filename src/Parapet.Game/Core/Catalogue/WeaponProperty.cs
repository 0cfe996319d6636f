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
    static readonly (string Name, string Id, string KeyWord)[] Rows =
    [
        ("Power", "gongji", "FIREPOWER"),
        ("Speed", "gongsu", "FIRESPEED"),
        ("Critical", "baoji", "DOUBLEPOWER"),
        ("Reload", "zhuangdan", "RELOADTIME"),
        ("Cross", "jichuan", "SHOTBREAK"),
        ("Range", "fanwei", "RANGE"),
        ("Repel", "jitui", "FIREMOVEBACK"),
        ("Ejects", "tanshe", "EJECTNUM"),
        ("Slow", "jiansu", "SLOWTIME"),
        ("Bullets", "danpian", "BULLETNUM"),
        ("Ammo", "danrong", "AMMO"),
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
    }
}
