using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Parapet.Bake;

/// <summary>Measures and changes, in place, one channel of sound.</summary>
static class Samples
{
    public const int Rate = 44_100;

    /// <summary>The filter resonance that has no bump at the cutoff.</summary>
    public const double Flat = 0.707;

    public static int In(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static float Peak(this float[] sound)
    {
        var peak = 0f;
        foreach (var sample in sound)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    public static double Power(ReadOnlySpan<float> sound)
    {
        var sum = 0.0;
        foreach (var sample in sound)
            sum += sample * sample;
        return sum / sound.Length;
    }

    /// <summary>The level of the loudest moment, with the deep bass discounted as the ear does.</summary>
    public static double Loudness(this float[] sound)
    {
        var heard = sound.ToArray().Through(new HighShelfFilter(1500.0 / Rate, 1, 4)).Above(60);
        return Math.Sqrt(heard.Chunk(In(0.4)).Max(moment => Power(moment)));
    }

    public static float[] Scale(this float[] sound, double gain)
    {
        if (!double.IsFinite(gain))
            throw new InvalidDataException("A layer or a voice makes no sound.");
        for (var i = 0; i < sound.Length; i++)
            sound[i] *= (float)gain;
        return sound;
    }

    public static float[] PeakAt(this float[] sound, double peak) => sound.Scale(peak / sound.Peak());

    public static void Add(this float[] mix, ReadOnlySpan<float> sound, int start = 0, double gain = 1)
    {
        for (var i = 0; i < sound.Length && start + i < mix.Length; i++)
            mix[start + i] += sound[i] * (float)gain;
    }

    public static float[] Mix(IReadOnlyList<(float[] Sound, int Start, double Gain)> parts)
    {
        if (parts.Count == 0)
            throw new InvalidDataException("There is nothing to play.");
        var mix = new float[parts.Max(part => part.Start + part.Sound.Length)];
        foreach (var (sound, start, gain) in parts)
            mix.Add(sound, start, gain);
        return mix;
    }

    public static float[] Through(this float[] sound, IOnlineFilter filter)
    {
        // Far below hearing, this keeps a fading filter out of denormal numbers, which are very slow.
        const float Floor = 1e-15f;
        for (var i = 0; i < sound.Length; i++)
            sound[i] = filter.Process(sound[i] + Floor);
        return sound;
    }

    public static float[] Above(this float[] sound, double hertz) =>
        sound.Through(new HighPassFilter(hertz / Rate, Flat));

    public static float[] Below(this float[] sound, double hertz) =>
        sound.Through(new LowPassFilter(hertz / Rate, Flat));

    /// <summary>Rounds off the peaks, which makes a sound denser and rougher. A drive of 0 leaves it alone.</summary>
    public static float[] Overdrive(this float[] sound, float drive)
    {
        if (drive == 0)
            return sound;
        sound.PeakAt(drive);
        for (var i = 0; i < sound.Length; i++)
            sound[i] = MathF.Tanh(sound[i]);
        return sound;
    }

    /// <summary>Cuts off the tail where it can no longer be heard, and eases both ends to silence.</summary>
    public static float[] Trimmed(this float[] sound)
    {
        var audible = sound.Peak() * Gain(-48);
        var kept = sound[..(Array.FindLastIndex(sound, sample => Math.Abs(sample) > audible) + 1)];
        var (fadeIn, fadeOut) = (In(0.0005), kept.Length / 8);
        for (var i = 0; i < kept.Length; i++)
            kept[i] *= Math.Min(1, Math.Min((float)i / fadeIn, (float)(kept.Length - 1 - i) / fadeOut));
        return kept;
    }
}
