namespace Parapet.Bake;

/// <summary>The shape of an oscillator's wave.</summary>
enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Random ticks, as of fire or falling rubble. The pitch is how many come in a second.</summary>
    Crackle,

    /// <summary>A plucked string, which keeps its first pitch.</summary>
    Pluck,
}

/// <summary>Makes a layer's raw wave.</summary>
static class Oscillator
{
    public static float[] Render(Layer layer, double noteHertz, double seconds, Random random)
    {
        var sound = new float[Samples.In(seconds)];
        if (layer.Wave == Wave.Pluck)
            Pluck(sound, noteHertz * layer.Pitch.At(0), random);
        else
            AddCycles(sound, layer, noteHertz, 1, random);

        if (layer.Detune != 0)
        {
            // Quieter than the middle one and unevenly spaced, so that the three never cancel out.
            AddCycles(sound, layer, noteHertz * Math.Pow(2, layer.Detune / 1200), 0.45, random);
            AddCycles(sound, layer, noteHertz * Math.Pow(2, -layer.Detune / 1400), 0.45, random);
        }
        return sound;
    }

    static void AddCycles(float[] sound, Layer layer, double noteHertz, double gain, Random random)
    {
        var glide = layer.Glide ?? (double)sound.Length / Samples.Rate;
        double cycles = 0,
            step = 0;
        for (var i = 0; i < sound.Length; i++, cycles += step)
        {
            if (i % Layer.ControlStep == 0)
            {
                var time = (double)i / Samples.Rate;
                var bend = Math.Pow(2, (layer.Vibrato?.At(time) ?? 0) / 12);
                step = noteHertz * layer.Pitch.At(time / glide) * bend / Samples.Rate;
            }

            var phase = cycles;
            if (layer.Fm is var (ratio, depth))
            {
                var left = 1 - (double)i / sound.Length;
                phase += depth * left * left * Math.Sin(Math.Tau * cycles * ratio) / Math.Tau;
            }
            sound[i] += (float)(gain * Shape(layer.Wave, phase - Math.Floor(phase), step, random));
        }
    }

    static double Shape(Wave wave, double phase, double step, Random random) =>
        wave switch
        {
            Wave.Sine => Math.Sin(Math.Tau * phase),
            Wave.Triangle => 4 * Math.Abs(phase - 0.5) - 1,
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw((phase + 0.5) % 1, step),
            Wave.Noise => Noise(random),
            Wave.Crackle => random.NextDouble() < step ? Noise(random) : 0,
            _ => throw new InvalidDataException($"A {wave} wave cannot be detuned."),
        };

    static double Noise(Random random) => 2 * random.NextDouble() - 1;

    /// <summary>A ramp whose jump is rounded over two samples; a sheer one would alias.</summary>
    static double Saw(double phase, double step)
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        // It falls, which puts it in phase with a sine; rising, it would cancel one layered under it.
        return 1 - 2 * phase - after * after + before * before;
    }

    /// <summary>One rough cycle that repeats, a little smoother each time round.</summary>
    static void Pluck(float[] sound, double hertz, Random random)
    {
        var period = Samples.Rate / hertz;
        var (whole, part) = ((int)period, (float)(period % 1));
        for (var i = 0; i < sound.Length; i++)
            sound[i] =
                i < whole + 2
                    ? (float)(Saw(i / period % 1, 1 / period) + 0.6 * Noise(random))
                    : (1 - part) * Smoothed(i - whole) + part * Smoothed(i - whole - 1);
        sound.Above(hertz / 2);

        float Smoothed(int i) => 0.7f * sound[i] + 0.15f * (sound[i - 1] + sound[i + 1]);
    }
}
