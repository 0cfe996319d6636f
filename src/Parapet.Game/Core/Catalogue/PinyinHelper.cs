namespace Parapet.Game.Core;

/// <summary>Turns the name of a weapon or property, as the player reads it, into its id.</summary>
public static class PinyinHelper
{
    static readonly Dictionary<string, string> Ids = Weapons
        .All.Select(weapon => (DefineAll.WEAPON[weapon], DefineAll.YM_WEAPON[weapon]))
        .Concat(
            WeaponProperties.All.Select(property =>
                (DefineAll.DEF_PPT_STR[property], DefineAll.YY_DEF_PPT_STR[property])
            )
        )
        .ToDictionary();

    /// <summary>Anything but an exact name gives the empty text.</summary>
    public static string GetPinyin(string? chineseChars) => Ids.GetValueOrDefault(chineseChars ?? "", "");
}
