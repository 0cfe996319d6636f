using System.Text.RegularExpressions;

namespace Parapet.Bake;

/// <summary>A note to be played. A drum's has 1 hertz, so that its layers' pitches count as they are written.</summary>
readonly record struct Note(double Start, double Seconds, double Hertz, double Strength);

/// <summary>
/// Reads bars of music. The signs in a bar share its time equally: "F#4" is a note, "-" holds it and "." rests;
/// "x" and "o" are a hard and a soft drum beat; "c" is the bar's whole chord, and 1, 3, 5 and 7 are its single
/// tones, an octave higher for each "'" after them.
/// </summary>
static class Notation
{
    const double SoftBeat = 0.45;
    const double OffBeat = 0.85;

    static readonly Regex Sign = new(@"[A-G][#b]?\d|\d'*|\S");
    static readonly Regex NoteName = new(@"^[A-G]([#b]?)\d$");

    public static List<Note> Read(string[] bars, double barSeconds, Chord[]? chords = null)
    {
        List<Note> notes = [];
        var sounding = 0;
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var signs = Sign.Matches(bars[bar]);
            var step = barSeconds / signs.Count;
            for (var i = 0; i < signs.Count; i++)
            {
                var sign = signs[i].Value;
                if (sign == "-")
                {
                    for (var held = notes.Count - sounding; held < notes.Count; held++)
                        notes[held] = notes[held] with { Seconds = notes[held].Seconds + step };
                    continue;
                }

                var strength = (sign == "o" ? SoftBeat : 1) * (i % 2 == 0 ? 1 : OffBeat);
                var pitches = Pitches(sign, chords?[bar]);
                foreach (var hertz in pitches)
                    notes.Add(new(bar * barSeconds + i * step, step, hertz, strength));
                sounding = pitches.Length;
            }
        }
        return notes;
    }

    /// <summary>A note's place on the keyboard in semitones, middle C ("C4") being 60.</summary>
    public static int Key(string name)
    {
        if (NoteName.Match(name) is not { Success: true, Groups: var parts })
            throw new InvalidDataException($"\"{name}\" is not a note.");
        var accidental = parts[1].Value switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };
        return "C D EF G A B".IndexOf(name[0]) + accidental + 12 * (name[^1] - '0' + 1);
    }

    static double[] Pitches(string sign, Chord? chord) =>
        sign switch
        {
            "." => [],
            "x" or "o" => [1],
            "c" when chord is not null => [.. chord.Voicing.Select(Hertz)],
            ['1' or '3' or '5' or '7', .. var octaves] when chord is not null =>
            [
                Hertz(chord.Tone(sign[0] - '0') + 12 * octaves.Length),
            ],
            _ => [Hertz(Key(sign))],
        };

    static double Hertz(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);
}
