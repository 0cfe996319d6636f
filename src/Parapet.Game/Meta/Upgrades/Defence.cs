/*
 * Lists the defences for sale and works out the figures that their buttons and panel show. Each
 * entry adds its own texts, value formula and price parts to the level, cap and price that Upgrade
 * supplies. A click in UIDefenseSelect stores the entry's id in UIRunDatas, Selected turns that id
 * back into the entry, and UIDefenseLevelUp sells its next level. The entries hold no level
 * themselves: it is read from the saved data at each use, so a purchase shows as soon as the panel
 * is drawn again.
 */
using static Parapet.Game.Core.DefenseDatas;
using static Parapet.Game.Core.DefenseDatasRecord;
using static Parapet.Game.Core.DefineAll;

namespace Parapet.Game.Meta;

/// <summary>The ten things that the defence screen sells.</summary>
public sealed class Defence(string title, string id, string key, int cap) : Upgrade(id, key, cap)
{
    /// <summary>
    /// Titles must differ, since Unlocks.Read builds a dictionary from them and a repeated one
    /// would throw. Values and prices are functions, so they are worked out at each call and not
    /// when the list is built.
    /// </summary>
    public static readonly IReadOnlyList<Defence> All =
    [
        new("Wall", WALL_DEF, WALL_LEVEL, 100)
        {
            // Level 0 has the base value alone and each level adds one step, so level 3 gives
            // WALL_HEALT + 3 * WALL_HEALTADDNUM.
            Name = "Base",
            Value = level => WALL_HEALT + level * WALL_HEALTADDNUM,
            PriceBase = () => WALL_BASEGOLD,
            PriceStep = () => WALL_LVUPNEEDGOLD,
            LastLevelEnding = "(MAX)",
        },
        new("Power grid", DIANWANG_DEF, DIANWANG_LEVEL, 100)
        {
            Name = "Power grid",
            Value = level => DIANWANG_HEALT + level * DIANWANG_HEALTADDNUM,
            PriceBase = () => DIANWANG_BASEGOLD,
            PriceStep = () => DIANWANG_LEVELUPNEEDGOLD,
            LastLevelEnding = "(MAX)",
        },
        new("Slow zone", LUZHANG_DEF, LUZHANG_LEVEL, 3)
        {
            Name = "Deceleration zone(Deceleration50%)",
            PriceBase = () => LUZHANG_BASEGOLD,
            PriceStep = () => LUZHANG_LEVELUPNEEDGOLD,
        },
        new("Spikes", DICI_DEF, DICI_LEVEL, 3)
        {
            Name = "Sting(Now weapon 10% Fire Power)",
            PriceBase = () => DICI_BASEGOLD,
            PriceStep = () => DICI_LEVELUPNEEDGOLD,
        },
        new("Turret", PAOTA_DEF, PAOTA_LEVEL, 4)
        {
            Name = "Turret",
            PriceBase = () => PAOTA_BASEGOLD,
            PriceStep = () => PAOTA_LEVELUPNEEDGOLD,
            NextAtCap = "Max",
        },
        new("Turret power", PAOTAFIREPOWER_DEF, PAOTA_FIREPOWERLEVEL, 100)
        {
            Name = "Turret Fire Power",
            Value = level => PAOTA_FIREPOWER + level * PAOTA_FIREPOWERADDNUM,
            PriceBase = () => PAOTA_FIREPOWERBASEGOLD,
            PriceStep = () => PAOTA_LEVELUPFIREPOWERNEEDGOLD,
        },
        new("Turret speed", PAOTAFIRESPEED_DEF, PAOTA_FIRESPEEDLEVEL, FireSpeedCap)
        {
            Name = "Turret Fire Speed",
            Value = level => PAOTA_FIRESPEED + level * PAOTA_FIRESPEEDADDNUM,
            PriceBase = () => PAOTA_FIRESPEEDBASEGOLD,
            PriceStep = () => PAOTA_LEVELUPFIRESPEEDNEEDGOLD,
        },
        new("Soldier", ZHANSHI_DEF, ZHANSHI_LEVEL, 2)
        {
            Name = "Soldier",
            PriceBase = () => ZHANSHI_BASEGOLD,
            PriceStep = () => ZHANSHI_LEVELUPNEEDGOLD,
        },
        new("Soldier power", ZHANSHIFIREPOWER_DEF, ZHANSHI_FIREPOWERLEVEL, 100)
        {
            Name = "Soldier Fire Power",
            Value = level => ZHANSHI_FIREPOWER + level * ZHANSHI_FIREPOWERADDNUM,
            PriceBase = () => ZHANSHI_FIREPOWERBASEGOLD,
            PriceStep = () => ZHANSHI_LEVELUPFIREPOWERNEEDGOLD,
        },
        new("Soldier speed", ZHANSHIFIRESPEED_DEF, ZHANSHI_FIRESPEEDLEVEL, FireSpeedCap)
        {
            Name = "Soldier Fire Speed",
            Value = level => ZHANSHI_FIRESPEED + level * ZHANSHI_FIRESPEEDADDNUM,
            PriceBase = () => ZHANSHI_FIRESPEEDBASEGOLD,
            PriceStep = () => ZHANSHI_LEVELUPFIRESPEEDNEEDGOLD,
        },
    ];

    /// <summary>
    /// Null when the stored id matches no entry, in which case UpgradeLevelUp sells nothing.
    /// </summary>
    public static Defence? Selected => All.FirstOrDefault(item => item.Id == UIRunDatas.STR_UI_DEFENSETYPESELECT);

    /// <summary>What its button and the balance file call it.</summary>
    public string Title { get; } = title;

    /// <summary>Its health, damage or speed at a level. None where the level is how many of it stand.</summary>
    public Func<int, int>? Value { get; init; }

    /// <summary>
    /// Goes into ShownCost, while UIDefenseLevelUp charges Price, which uses PriceStep alone. With
    /// both at 100, level 2 shows 100 + 2 * 100 = 300 and pays (2 + 1) * 100 = 300.
    /// </summary>
    public required Func<int> PriceBase { get; init; }

    /// <summary>Follows the level on its button when the last one has just been bought.</summary>
    public string LastLevelEnding { get; init; } = "";

    /// <summary>Stands for the next value when it is selected at its cap.</summary>
    public string NextAtCap { get; init; } = DefencePanel.NoNextLevel;

    /// <summary>The same as its price as long as the balance keeps base and step equal.</summary>
    public int ShownCost => PriceBase() + Level * PriceStep();

    /// <summary>
    /// Without a Value function the level is its own value: a turret at level 2 shows 2 now and 3
    /// next.
    /// </summary>
    public int ValueAt(int level) => Value?.Invoke(level) ?? level;
}
