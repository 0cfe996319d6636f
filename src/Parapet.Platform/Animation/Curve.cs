namespace Parapet.Platform;

/// <summary>A smooth curve through points, measured so that it can be travelled at an even pace.</summary>
sealed class Curve
{
    const int SamplesPerLeg = 8;

    readonly Vector3[] samples;
    readonly float[] distances;

    public Curve(Vector3[] points)
    {
        samples = new Vector3[Math.Max(points.Length - 1, 1) * SamplesPerLeg + 1];
        distances = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var leg = i / SamplesPerLeg;
            var t = (float)(i % SamplesPerLeg) / SamplesPerLeg;
            samples[i] = CatmullRom(Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2), t);
            if (i > 0)
                distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }

        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }

    public float Length => distances[^1];

    public (Vector3 Point, Vector3 Heading) At(float share)
    {
        var distance = share * Length;
        var next = 1;
        while (next < samples.Length - 1 && distances[next] < distance)
            next++;
        var stretch = distances[next] - distances[next - 1];
        var t = stretch > 0 ? (distance - distances[next - 1]) / stretch : 1;
        return (Vector3.Lerp(samples[next - 1], samples[next], t), samples[next] - samples[next - 1]);
    }

    static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
