namespace Parapet.Bake;

/// <summary>Reverberation: how much of it there is, and how many seconds it takes to die away.</summary>
sealed record Room(double Mix, double Seconds)
{
    // In samples, and all prime, so that the reflections do not pile up into a pitch.
    static readonly int[] Reflections = [1051, 1163, 1289, 1399, 1523, 1657, 1811, 1987];
    static readonly int[] Diffusions = [557, 433, 337, 223];

    /// <summary>The reverberation alone. Each side of a stereo pair gets a slightly different room.</summary>
    public float[] Reflect(float[] sound, int side = 0)
    {
        const int SideOffset = 26;
        var source = sound.ToArray().Above(180).Below(5500);
        var wet = new float[sound.Length];
        foreach (var reflection in Reflections)
            AddReflections(wet, source, reflection + side * SideOffset);
        foreach (var diffusion in Diffusions)
            Diffuse(wet, diffusion + side * SideOffset);
        return wet.Scale(Mix / Math.Sqrt(Reflections.Length));
    }

    void AddReflections(float[] wet, float[] source, int delay)
    {
        const float Brightness = 0.65f;
        var feedback = (float)Samples.Gain(-60.0 * delay / Samples.In(Seconds));
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, slot = 0; i < wet.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            wet[i] += line[slot];
            dulled += Brightness * (line[slot] - dulled);
            line[slot] = source[i] + feedback * dulled;
        }
    }

    /// <summary>An all-pass filter, which smears each reflection in time and leaves its colour alone.</summary>
    static void Diffuse(float[] wet, int delay)
    {
        const float Smear = 0.5f;
        var line = new float[delay];
        for (var i = 0; i < wet.Length; i++)
        {
            var delayed = line[i % delay];
            var fed = line[i % delay] = wet[i] + Smear * delayed;
            wet[i] = delayed - Smear * fed;
        }
    }
}
