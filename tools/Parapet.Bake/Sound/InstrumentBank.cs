/*
 * Renders each note through its instrument's layers and mixes the results into one new track.
 * Notes that match in instrument, pitch and length share one cached array, so nothing may change
 * that array in place.
 */
namespace Parapet.Bake;

/// <summary>The instruments that all recipes share, each a list of layers.</summary>
sealed class InstrumentBank(Dictionary<string, Layer[]> instruments)
{
    readonly Dictionary<(string, double, int), float[]> played = [];

    public float[] Play(string instrument, IEnumerable<Note> notes) =>
        Samples.Mix([.. notes.Select(note => (Play(instrument, note), Samples.In(note.Start), note.Strength))]);

    float[] Play(string instrument, Note note)
    {
        if (!instruments.TryGetValue(instrument, out var layers))
            throw new InvalidDataException($"There is no instrument \"{instrument}\".");

        // Start and strength are left out because the mix applies them.
        var key = (instrument, note.Hertz, Samples.In(note.Seconds));
        if (!played.TryGetValue(key, out var sound))
            played[key] = sound = Layer.Play(layers, note.Hertz, note.Seconds);
        return sound;
    }
}
