namespace Parapet.Playtest;

/// <summary>The random player's ways of rolling dice.</summary>
static class Chance
{
    extension(Random dice)
    {
        public bool OneIn(int times) => dice.Next(times) == 0;

        public T Pick<T>(IReadOnlyList<T> items) => items[dice.Next(items.Count)];

        public T PickByWeight<T>(IReadOnlyList<T> items, Func<T, int> weight)
        {
            var roll = dice.Next(items.Sum(weight));
            return items.First(item => (roll -= weight(item)) < 0);
        }

        /// <summary>From 0 up to a bound. Small numbers are as likely as large ones by their count of digits.</summary>
        public int MostlySmall(int most) => (int)Math.Pow(most + 1, dice.NextDouble()) - 1;

        public Vector2 PointOnScreen() => new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * Canvas.Size;
    }
}
