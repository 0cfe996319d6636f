/*
 * Holds the week's gifts, alternating gold and diamonds, and pays one straight into the stored
 * balance.
 */
namespace Parapet.Game.Meta;

/// <summary>What one day of the gift board pays.</summary>
public readonly record struct DailyGift(int Amount, bool IsDiamonds = false)
{
    /// <summary>
    /// Index 0 is the first day: 100 gold.
    /// </summary>
    public static IReadOnlyList<DailyGift> Week { get; } =
    [
        new(100),
        new(5, IsDiamonds: true),
        new(500),
        new(10, IsDiamonds: true),
        new(1000),
        new(20, IsDiamonds: true),
        new(2000),
    ];

    public void Pay() => AntiDataManager.AddLongData(IsDiamonds ? UserData.UD_DIAMOND : UserData.UD_GOLD, Amount);
}
