/*
 * Collects durations, added directly or taken by timing an action, and sums them up as mean and
 * percentiles.
 */
using System.Diagnostics;

namespace Parapet.Playtest;

/// <summary>Many measurements of one thing, in milliseconds.</summary>
sealed class Timings
{
    readonly List<double> samples = [];

    public int Count => samples.Count;
    public double Median => Percentile(50);
    public double Mean => samples.Average();

    /// <summary>
    /// Takes a real sample, rounding its rank down: of 10 samples, the median is the fifth
    /// smallest. Without samples it throws.
    /// </summary>
    public double Percentile(int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);

    public void Add(double milliseconds) => samples.Add(milliseconds);

    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
