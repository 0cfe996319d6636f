namespace Parapet.Game.Meta;

/// <summary>One of the five packs that the store sells, each of them once.</summary>
public sealed record DiamondPack(string Id, int Diamonds, string Sprite)
{
    public static IReadOnlyList<DiamondPack> All { get; } =
    [
        new("diamond1", 50, "pack-1"),
        new("diamond2", 120, "pack-2"),
        new("diamond3", 260, "pack-3"),
        new("diamond4", 560, "pack-4"),
        new("diamond5", 1200, "pack-5"),
    ];
}
