using NWaves.Filters.BiQuad;

namespace Parapet.Bake;

/// <summary>One strand of a sound: a wave, then drive, filters and an envelope. Times are in seconds.</summary>
sealed record Layer
{
    /// <summary>How many samples pass between two settings of a sliding pitch or filter.</summary>
    public const int ControlStep = 8;

    public required Wave Wave { get; init; }

    /// <summary>In hertz; in a tuned instrument, a multiple of the note's frequency.</summary>
    public Curve Pitch { get; init; } = new(1);

    /// <summary>How long the pitch takes to slide; the whole layer if left out.</summary>
    public double? Glide { get; init; }

    /// <summary>Adds two copies, this many cents sharp and flat.</summary>
    public double Detune { get; init; }

    public Modulator? Fm { get; init; }

    /// <summary>Its depth is in semitones.</summary>
    public Wobble? Vibrato { get; init; }

    /// <summary>Its depth is a share of the level.</summary>
    public Wobble? Tremolo { get; init; }

    public float Drive { get; init; }
    public Curve? Lowpass { get; init; }
    public Curve? Highpass { get; init; }
    public Curve? Bandpass { get; init; }
    public double Resonance { get; init; } = Samples.Flat;

    /// <summary>How long the filters take to slide; the whole layer if left out.</summary>
    public double? Sweep { get; init; }

    /// <summary>When the layer starts; it sounds once for each entry.</summary>
    public double[] At { get; init; } = [0];

    public double Attack { get; init; } = 0.002;
    public double Hold { get; init; }

    /// <summary>Holds for as long as the note is written.</summary>
    public bool Sustain { get; init; }

    public required double Decay { get; init; }

    /// <summary>The layer's peak, whatever the filters took away.</summary>
    public double Gain { get; init; } = 1;

    /// <summary>Plays layers together, each with noise of its own that is the same at every bake.</summary>
    public static float[] Play(Layer[] layers, double noteHertz = 1, double noteSeconds = 0)
    {
        var random = new Random((int)noteHertz);
        return Samples.Mix([
            .. from layer in layers
            from start in layer.At
            select (layer.Render(noteHertz, noteSeconds, random), Samples.In(start), layer.Gain),
        ]);
    }

    float[] Render(double noteHertz, double noteSeconds, Random random)
    {
        if (Attack <= 0 || Decay <= 0 || Hold < 0 || At.Any(start => start < 0))
            throw new InvalidDataException("Attack and decay must be above 0, and no time may be negative.");

        var decayStart = Math.Max(Attack + Hold, Sustain ? noteSeconds : 0);
        var sound = Oscillator.Render(this, noteHertz, decayStart + Decay, random).Overdrive(Drive);
        Filter(sound, Lowpass, new LowPassFilter(0.25), (filter, cutoff) => filter.Change(cutoff, Resonance));
        Filter(sound, Highpass, new HighPassFilter(0.25), (filter, cutoff) => filter.Change(cutoff, Samples.Flat));
        Filter(sound, Bandpass, new BandPassFilter(0.25), (filter, cutoff) => filter.Change(cutoff, Resonance));
        for (var i = 0; i < sound.Length; i++)
            sound[i] *= (float)Envelope((double)i / Samples.Rate, decayStart);
        return sound.PeakAt(1);
    }

    void Filter<T>(float[] sound, Curve? cutoff, T filter, Action<T, double> tune)
        where T : BiQuadFilter
    {
        if (cutoff is null)
            return;
        double span = Sweep is { } seconds ? Samples.In(seconds) : sound.Length;
        for (var i = 0; i < sound.Length; i++)
        {
            if (i % ControlStep == 0)
                tune(filter, cutoff.At(i / span) / Samples.Rate);
            sound[i] = filter.Process(sound[i]);
        }
    }

    double Envelope(double time, double decayStart)
    {
        const double Steepness = 4.5;
        var fallen = Math.Max(0, time - decayStart) / Decay;
        var level = Math.Min(1, time / Attack) * Math.Exp(-Steepness * fallen) * (1 - fallen * fallen);
        return Tremolo is null ? level : level * (1 - (Tremolo.Depth - Tremolo.At(time)) / 2);
    }
}

/// <summary>A slow, regular swing.</summary>
sealed record Wobble(double Hertz, double Depth)
{
    public double At(double time) => Depth * Math.Sin(Math.Tau * Hertz * time);
}

/// <summary>Frequency modulation that fades with the layer. Whole ratios sound like reeds, others like metal.</summary>
sealed record Modulator(double Ratio, double Depth);
