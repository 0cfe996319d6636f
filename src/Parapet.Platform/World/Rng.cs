namespace Parapet.Platform;

/// <summary>Uniform random numbers that follow the world's seed.</summary>
public static class Rng
{
    /// <summary>From the lower bound up to but not including the upper; equal bounds give that value.</summary>
    public static int Int(int min, int max) => max <= min ? min : World.Current.Dice.Next(min, max);

    public static float Float(float min, float max) => float.Lerp(min, max, World.Current.Dice.NextSingle());

    /// <summary>True so many times in a hundred.</summary>
    public static bool Percent(int chance) => Int(0, 100) < chance;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    /// <summary>For what is only seen. It has its own stream, so a change of looks never changes a battle.</summary>
    public static float Cosmetic(float min, float max) => float.Lerp(min, max, World.Current.CosmeticDice.NextSingle());

    /// <summary>Like <see cref="Int"/>, for what is only seen.</summary>
    public static int CosmeticInt(int min, int max) => max <= min ? min : World.Current.CosmeticDice.Next(min, max);
}
