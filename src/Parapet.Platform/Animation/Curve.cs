namespace Parapet.Platform;

/// <summary>
/// A smooth curve through points, measured so that it can be travelled at an even pace. A value, held by the tween
/// that travels it.
/// </summary>
readonly struct Curve
{
    const int SamplesPerLeg = 8;

    /// <summary>Samples of curves that have been run, by their count: every thrown shot follows a curve of its own.</summary>
    static readonly Dictionary<int, Spares<Samples>> Spare = [];

    readonly Samples taken;

    /// <summary>From a start through points, the first of which may be the start itself.</summary>
    public Curve(Vector3 start, ReadOnlySpan<Vector3> through)
    {
        var skip = through[0] == start ? 1 : 0;
        var count = through.Length + 1 - skip;
        var length = Math.Max(count - 1, 1) * SamplesPerLeg + 1;
        if (!Spare.TryGetValue(length, out var spares))
            Spare[length] = spares = new();
        taken = spares.TryTake(out var spare) ? spare : spares.Made(new Samples(length, spares));
        var (samples, distances) = (taken.Points, taken.Distances);
        distances[0] = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leg = i / SamplesPerLeg;
            var t = (float)(i % SamplesPerLeg) / SamplesPerLeg;
            samples[i] = CatmullRom(
                Point(leg - 1, start, through, skip, count),
                Point(leg, start, through, skip, count),
                Point(leg + 1, start, through, skip, count),
                Point(leg + 2, start, through, skip, count),
                t
            );
            if (i > 0)
                distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    public float Length => taken.Distances[^1];

    public (Vector3 Point, Vector3 Heading) At(float share)
    {
        var (samples, distances) = (taken.Points, taken.Distances);
        var distance = share * distances[^1];
        var next = 1;
        while (next < samples.Length - 1 && distances[next] < distance)
            next++;
        var stretch = distances[next] - distances[next - 1];
        var t = stretch > 0 ? (distance - distances[next - 1]) / stretch : 1;
        return (Vector3.Lerp(samples[next - 1], samples[next], t), samples[next] - samples[next - 1]);
    }

    /// <summary>Puts its samples aside for another curve. It is not to be used after.</summary>
    public void Release() => taken.Pool.Put(taken);

    static Vector3 Point(int index, Vector3 start, ReadOnlySpan<Vector3> through, int skip, int count) =>
        Math.Clamp(index, 0, count - 1) is var at && at + skip == 0 ? start : through[at - 1 + skip];

    static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    /// <summary>The points and distances of one curve, which go back to the spares of their count.</summary>
    sealed class Samples(int length, Spares<Samples> pool)
    {
        public readonly Vector3[] Points = new Vector3[length];
        public readonly float[] Distances = new float[length];
        public readonly Spares<Samples> Pool = pool;
    }
}
