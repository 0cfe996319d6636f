namespace Parapet.Bake;

/// <summary>A chord such as "D", "F#m", "A7" or "Gsus", placed just above a voice's lowest note.</summary>
sealed class Chord
{
    const int MinorSeventh = 10;

    readonly int lowest;
    readonly int root;
    readonly int[] intervals;

    public Chord(string name, int lowest)
    {
        var rootLength = name is [_, '#' or 'b', ..] ? 2 : 1;
        this.lowest = lowest;
        root = Fold(Notation.Key($"{name[..rootLength]}9"));
        intervals = name[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, MinorSeventh],
            "m7" => [0, 3, 7, MinorSeventh],
            "sus" => [0, 5, 7],
            _ => throw new InvalidDataException($"\"{name}\" is not a chord."),
        };
    }

    /// <summary>All the tones within one octave, so that each moves only a little from chord to chord.</summary>
    public IEnumerable<int> Voicing => intervals.Select(interval => Fold(root + interval));

    public int Tone(int degree) => root + (degree == 7 ? MinorSeventh : intervals[degree / 2]);

    int Fold(int key) => lowest + (key - lowest) % 12;
}
