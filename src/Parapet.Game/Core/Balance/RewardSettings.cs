namespace Parapet.Game.Core;

/// <summary>What the reward button, the lucky cards and the shop's exchange pay.</summary>
public sealed record RewardSettings(
    AmountRange VideoGold,
    AmountRange VideoDiamonds,
    CardPrizes GoldCard,
    CardPrizes DiamondCard,
    CardPrizes DoubleCard,
    IReadOnlyList<GoldExchange> Exchanges
)
{
    public static RewardSettings Read(BalanceEntry file) =>
        new(
            AmountRange.Read(file.Section("video").Section("gold")),
            AmountRange.Read(file.Section("video").Section("diamonds")),
            CardPrizes.Read(file.Section("goldCard")),
            CardPrizes.Read(file.Section("diamondCard")),
            CardPrizes.Read(file.Section("doubleCard")),
            [
                GoldExchange.Read(file.Section("smallExchange")),
                GoldExchange.Read(file.Section("mediumExchange")),
                GoldExchange.Read(file.Section("largeExchange")),
            ]
        );
}

/// <summary>The amounts from one to another, both included.</summary>
public readonly record struct AmountRange(int Least, int Most)
{
    /// <summary>The upper bound of a roll, which is excluded.</summary>
    public int End => Most + 1;

    public static AmountRange Read(BalanceEntry entry)
    {
        var least = entry.Int("least", 1);
        return new(least, entry.Int("most", least));
    }
}

/// <summary>The three prizes that one kind of lucky card may hide.</summary>
public sealed record CardPrizes(AmountRange Gold, AmountRange Diamonds, AmountRange Pieces)
{
    public static CardPrizes Read(BalanceEntry entry) =>
        new(
            AmountRange.Read(entry.Section("gold")),
            AmountRange.Read(entry.Section("diamonds")),
            AmountRange.Read(entry.Section("pieces"))
        );
}

/// <summary>So much gold for so many diamonds.</summary>
public readonly record struct GoldExchange(int Diamonds, int Gold)
{
    public static GoldExchange Read(BalanceEntry entry) => new(entry.Int("diamonds", 1), entry.Int("gold", 1));
}
