namespace Parapet.Game.Battle;

/// <summary>The colours in which a weapon of each quality glows: none, white, green, blue, purple and orange.</summary>
public static class QualityColors
{
    static readonly Color[] Colors =
    [
        Color.Black,
        Color.White,
        new(0, 1, 0),
        new(0, 0, 1),
        new(0.5f, 0, 1),
        new(1, 0.4f, 0),
    ];

    public static int QualityOf(Weapon? weapon) =>
        weapon is { } known ? AntiDataManager.LoadIntData(WeaponDatasRecord.WD_QUALITY[known]) : 0;

    /// <summary>None for a quality that the game does not have.</summary>
    public static Color? Of(int quality) => quality >= 0 && quality < Colors.Length ? Colors[quality] : null;
}
