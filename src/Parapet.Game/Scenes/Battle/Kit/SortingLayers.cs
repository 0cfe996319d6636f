using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>The layers of the battlefield, back to front. A renderer that names none is in the first.</summary>
static class SortingLayers
{
    public const string Backdrop = "backdrop";
    public const string Ground = "ground";
    public const string Wall = "wall";
    public const string Defenders = "defenders";
    public const string Drops = "drops";
    public const string Bullets = "bullets";
    public const string Effects = "effects";
    public const string Foreground = "foreground";

    public static IReadOnlyList<string> All { get; } =
    [
        Backdrop,
        Ground,
        Wall,
        .. Enumerable.Range(0, Lanes.Count).Select(Lanes.LayerOf),
        Defenders,
        Drops,
        Bullets,
        Effects,
        Foreground,
    ];
}
