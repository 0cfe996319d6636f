namespace Parapet.Bake;

/// <summary>A stretch of a score, with one chord to the bar.</summary>
/// <param name="Parts">Each voice's bars of <see cref="Notation"/>, parted by "|" and repeated to fit.</param>
sealed record Section(string Name, string Chords, Dictionary<string, string[]> Parts)
{
    string[] ChordNames => Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public int Bars => ChordNames.Length;

    public List<Note> NotesOf(string voice, int lowest, double barSeconds)
    {
        if (!Parts.TryGetValue(voice, out var lines))
            return [];

        var bars = string.Join('|', lines).Split('|');
        if (Bars % bars.Length != 0)
            throw new InvalidDataException(
                $"The {bars.Length} bars of \"{voice}\" do not fit the {Bars} of \"{Name}\"."
            );

        return Notation.Read(
            [.. Enumerable.Range(0, Bars).Select(bar => bars[bar % bars.Length])],
            barSeconds,
            [.. ChordNames.Select(chord => new Chord(chord, lowest))]
        );
    }
}
