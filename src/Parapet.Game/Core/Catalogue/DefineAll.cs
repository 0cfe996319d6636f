/*
 * Gives fixed text ids for upgrade selections and lookup tables from weapons and properties to
 * their names and ids. The tables are filled once from Weapons and WeaponProperties, and
 * PinyinHelper pairs them to turn a name into an id.
 */
namespace Parapet.Game.Core;

/// <summary>The names and ids of weapons and properties, and the ids of what the upgrade screens can select.</summary>
public static class DefineAll
{
    /// <summary>
    /// Each of these constants equals its own identifier, so renaming one without its text breaks
    /// that match.
    /// </summary>
    public const string WALL_DEF = "WALL_DEF";
    public const string DIANWANG_DEF = "DIANWANG_DEF";
    public const string LUZHANG_DEF = "LUZHANG_DEF";
    public const string DICI_DEF = "DICI_DEF";
    public const string PAOTA_DEF = "PAOTA_DEF";
    public const string PAOTAFIREPOWER_DEF = "PAOTAFIREPOWER_DEF";
    public const string PAOTAFIRESPEED_DEF = "PAOTAFIRESPEED_DEF";
    public const string ZHANSHI_DEF = "ZHANSHI_DEF";
    public const string ZHANSHIFIREPOWER_DEF = "ZHANSHIFIREPOWER_DEF";
    public const string ZHANSHIFIRESPEED_DEF = "ZHANSHIFIRESPEED_DEF";
    public const string CANGKU_DEF = "CANGKU_DEF";
    public const string SHOULEI_DEF = "SHOULEI_DEF";
    public const string SHANGUANG_DEF = "SHANGUANG_DEF";
    public const string RANSHAO_DEF = "RANSHAO_DEF";
    public const string PAOJI_DEF = "PAOJI_DEF";
    public const string HEDAN_DEF = "HEDAN_DEF";

    /// <summary>
    /// PinyinHelper uses these names as dictionary keys together with those in DEF_PPT_STR, so a
    /// name shared by both would throw there.
    /// </summary>
    public static readonly WeaponTable<string> WEAPON = new(weapon => weapon.Name);
    public static readonly WeaponTable<string> YM_WEAPON = new(weapon => weapon.Id);
    public static readonly IReadOnlyDictionary<WeaponProperty, string> DEF_PPT_STR = WeaponProperties.All.ToDictionary(
        property => property,
        property => property.Name
    );
    /// <summary>
    /// For example, Ammo gives "danrong" here and "Ammo" in DEF_PPT_STR.
    /// </summary>
    public static readonly IReadOnlyDictionary<WeaponProperty, string> YY_DEF_PPT_STR =
        WeaponProperties.All.ToDictionary(property => property, property => property.Id);
}
