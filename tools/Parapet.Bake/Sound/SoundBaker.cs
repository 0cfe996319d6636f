/*
 * Reads a recipe and the instrument bank, renders one channel for an effect or two for a score,
 * and writes them as a WAV file. The output is created only after rendering and the level check
 * succeed, so a failure there leaves an existing file untouched.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using NWaves.Audio;
using NWaves.Signals;

namespace Parapet.Bake;

/// <summary>Bakes a recipe to WAV: a <see cref="Score"/> if it has a tempo, else an <see cref="Effect"/>.</summary>
public static class SoundBaker
{
    const string BankFile = "_instruments.json";

    /// <summary>
    /// Unknown or missing fields raise an error, so a misspelt setting cannot pass unnoticed.
    /// </summary>
    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(), new Curve.Reader() },
    };

    public static void Bake(string recipePath, string wavPath)
    {
        using var recipe = JsonDocument.Parse(File.ReadAllText(recipePath));
        // The first ".." drops the file name and the second leaves its folder: sound/music/a.json
        // uses sound/_instruments.json. Without a bank, only recipes that name an instrument fail.
        var bankPath = Path.GetFullPath(Path.Combine(recipePath, "..", "..", BankFile));
        var bank = new InstrumentBank(
            File.Exists(bankPath)
                ? SourceException.Blame(bankPath, () => Read<Dictionary<string, Layer[]>>(bankPath))
                : []
        );
        var channels = recipe.RootElement.TryGetProperty("tempo", out _)
            ? Read<Score>(recipePath).Render(bank)
            : [Read<Effect>(recipePath).Render(bank)];

        // Written so that a sample which is not a number fails too.
        if (!channels.All(channel => channel.All(sample => Math.Abs(sample) < 1)))
            throw new InvalidDataException("The sound is too loud and would clip.");

        using var file = File.Create(wavPath);
        new WaveFile([.. channels.Select(channel => new DiscreteSignal(Samples.Rate, channel))]).SaveTo(file);
    }

    /// <summary>
    /// Deserialize gives null for a file that holds just the JSON literal null.
    /// </summary>
    static T Read<T>(string path) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(path), Format) ?? throw new JsonException("The file is empty.");
}
