using System.Text.Json;
using NWaves.Audio;
using NWaves.Signals.Builders;

namespace Parapet.Bake;

/// <summary>Turns a recipe, which gives a tone's "hertz" and "seconds", into a 16-bit WAV file.</summary>
public static class SoundBaker
{
    const int SampleRate = 44_100;

    public static void Bake(string recipePath, string wavPath)
    {
        using var recipe = JsonDocument.Parse(File.ReadAllText(recipePath));
        var tone = new SineBuilder()
            .SetParameter("frequency", recipe.RootElement.GetProperty("hertz").GetDouble())
            .SampledAt(SampleRate)
            .OfDuration(recipe.RootElement.GetProperty("seconds").GetDouble())
            .Build();
        using var file = File.Create(wavPath);
        new WaveFile(tone * 0.5f).SaveTo(file);
    }
}
