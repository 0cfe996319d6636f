/*
 * Renders music to two channels of equal length. Render has Mix lay the voices, their echoes and
 * the reverberation into buffers with room for a tail, then folds that tail into the loop or trims
 * it, and sets the final level. NotesOf puts a voice's sections on one time line.
 */
namespace Parapet.Bake;

/// <summary>A piece of stereo music: voices that play sections, one after another.</summary>
/// <param name="Level">The whole piece's RMS, in decibels below full scale.</param>
sealed record Score(
    double Tempo,
    double Level,
    Room Room,
    Dictionary<string, Voice> Voices,
    Section[] Sections,
    int BeatsPerBar = 4,
    bool Loop = true
)
{
    const double TailSeconds = 5;

    double BarSeconds => BeatsPerBar * 60 / Tempo;

    public float[][] Render(InstrumentBank bank)
    {
        // Mix walks only the declared voices, so a misspelt part would otherwise be silently left
        // out.
        if (Sections.SelectMany(section => section.Parts.Keys).Except(Voices.Keys).FirstOrDefault() is { } stranger)
            throw new InvalidDataException($"There is no voice \"{stranger}\".");

        // At tempo 120 with 4 beats, a bar lasts 2 seconds, so 8 bars give 705,600 samples.
        var length = Samples.In(Sections.Sum(section => section.Bars) * BarSeconds);
        var sides = Mix(bank, length + Samples.In(TailSeconds));
        sides = [.. sides.Select(side => Loop ? Wrapped(side, length) : side.Trimmed())];
        var longest = sides.Max(side => side.Length);
        // One gain for both sides, from their mean power, keeps the stereo balance.
        var gain = Samples.Gain(Level) / Math.Sqrt(sides.Average(side => Samples.Power(side)));
        return [.. sides.Select(side => (float[])[.. side.Scale(gain), .. new float[longest - side.Length]])];
    }

    float[][] Mix(InstrumentBank bank, int length)
    {
        float[][] sides = [new float[length], new float[length]];
        var toRoom = new float[length];
        foreach (var (name, voice) in Voices)
        {
            var track = bank.Play(voice.Instrument, NotesOf(name, voice));
            // Scales in place, which is allowed because the bank returns a fresh mix, not its
            // cached notes.
            track.Scale(Samples.Gain(voice.Level) / track.Loudness());
            voice.Place(track, sides, 60 / Tempo);
            toRoom.Add(track, 0, voice.Room);
        }
        for (var side = 0; side < sides.Length; side++)
            sides[side].Add(Room.Reflect(toRoom, side));
        return [.. sides.Select(side => side.Above(30))];
    }

    IEnumerable<Note> NotesOf(string name, Voice voice)
    {
        var start = 0.0;
        foreach (var section in Sections)
        {
            foreach (var note in section.NotesOf(name, Notation.Key(voice.Lowest), BarSeconds))
                yield return note with
                {
                    Start = start + note.Start,
                };
            // Moves on even when the voice has no part in the section, which leaves a rest there.
            start += section.Bars * BarSeconds;
        }
    }

    /// <summary>Lays what rings on past the end over the beginning, so that the loop has no seam.</summary>
    static float[] Wrapped(float[] sound, int length)
    {
        // A 2-second piece with its 5-second tail makes four laps, the last one half full.
        var loop = new float[length];
        foreach (var lap in sound.Chunk(length))
            loop.Add(lap);
        return loop;
    }
}
