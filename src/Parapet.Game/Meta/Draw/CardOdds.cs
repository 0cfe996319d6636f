namespace Parapet.Game.Meta;

/// <summary>The chances of a lucky card's prizes, in percent.</summary>
public readonly record struct CardOdds(int Diamonds, int Gold)
{
    public int Pieces => 100 - Diamonds - Gold;

    public static CardOdds Of(bool isDouble) => isDouble ? new(10, 45) : new(5, 55);
}
