namespace Parapet.Game.Core;

/// <summary>The keys of the defences' levels: ints, in which 0 means not built.</summary>
public static class DefenseDatasRecord
{
    public const string WALL_LEVEL = "WALL_LEVEL";
    public const string DIANWANG_LEVEL = "DIANWANG_LEVEL";
    public const string PAOTA_LEVEL = "PAOTA_LEVEL";
    public const string PAOTA_FIREPOWERLEVEL = "PAOTA_FIREPOWERLEVEL";
    public const string PAOTA_FIRESPEEDLEVEL = "PAOTA_FIRESPEEDLEVEL";
    public const string LUZHANG_LEVEL = "LUZHANG_LEVEL";
    public const string DICI_LEVEL = "DICI_LEVEL";
    public const string ZHANSHI_LEVEL = "ZHANSHI_LEVEL";
    public const string ZHANSHI_FIREPOWERLEVEL = "ZHANSHI_FIREPOWERLEVEL";
    public const string ZHANSHI_FIRESPEEDLEVEL = "ZHANSHI_FIRESPEEDLEVEL";

    /// <summary>The last level of the turrets' and the soldiers' fire speed.</summary>
    public const int FireSpeedCap = 20;

    public static readonly IReadOnlyList<string> All =
    [
        WALL_LEVEL,
        DIANWANG_LEVEL,
        PAOTA_LEVEL,
        PAOTA_FIREPOWERLEVEL,
        PAOTA_FIRESPEEDLEVEL,
        LUZHANG_LEVEL,
        DICI_LEVEL,
        ZHANSHI_LEVEL,
        ZHANSHI_FIREPOWERLEVEL,
        ZHANSHI_FIRESPEEDLEVEL,
    ];
}
