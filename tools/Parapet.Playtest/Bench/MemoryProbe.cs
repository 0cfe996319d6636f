namespace Parapet.Playtest;

/// <summary>
/// Tells whether the processor's shared cache is ours. The crowd lives in it, so on a machine where other programs
/// keep it full the crowd's step takes several times as long.
/// </summary>
static class MemoryProbe
{
    const int Bytes = 8 << 20;
    const int Reads = 1_000_000;

    /// <summary>The time of one read from a random place in about as much memory as the crowd takes.</summary>
    public static double Nanoseconds()
    {
        // Swapping each entry with an earlier one makes a single cycle through them all.
        int[] next = [.. Enumerable.Range(0, Bytes / sizeof(int))];
        var dice = new Random(1);
        for (var i = next.Length - 1; i > 0; i--)
        {
            var earlier = dice.Next(i);
            (next[i], next[earlier]) = (next[earlier], next[i]);
        }
        var (walk, at) = (new Timings(), 0);
        walk.Time(() =>
        {
            for (var i = 0; i < Reads; i++)
                at = next[at];
        });
        return walk.Median * 1e6 / Reads;
    }
}
