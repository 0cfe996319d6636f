namespace Parapet.Desktop;

/// <summary>Turns the mix down at once where it would clip, and lets it come back up gently.</summary>
sealed class Limiter
{
    /// <summary>SDL clips while it adds voices up, so they enter this much quieter and are restored here.</summary>
    public const float Headroom = 64;

    const float Ceiling = 0.95f;
    const float RecoverySeconds = 0.25f;

    float gain = 1;

    public void Apply(Span<float> samples, int channels, int sampleRate)
    {
        float recovery = 1 / (RecoverySeconds * sampleRate);
        for (int i = 0; i + channels <= samples.Length; i += channels)
        {
            var frame = samples.Slice(i, channels);
            float peak = 0;
            foreach (float sample in frame)
                peak = Math.Max(peak, Math.Abs(sample) * Headroom);

            gain += (1 - gain) * recovery;
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            foreach (ref float sample in frame)
                sample *= Headroom * gain;
        }
    }
}
