namespace Parapet.Bake;

/// <summary>One player in a score, and its place in the mix.</summary>
/// <param name="Level">Its loudest moment, in decibels against the other voices.</param>
/// <param name="Lowest">The note above which it plays the chords' tones.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Room">The share of it that reverberates.</param>
/// <param name="Echo">The share of it that comes back three quarters of a beat later, from side to side.</param>
sealed record Voice(
    string Instrument,
    double Level,
    string Lowest = "G3",
    double Pan = 0,
    double Room = 1,
    double Echo = 0
)
{
    const int Echoes = 4;
    const double EchoBeats = 0.75;

    public void Place(float[] track, float[][] sides, double beatSeconds)
    {
        sides[0].Add(track, 0, Math.Sqrt(1 - Pan));
        sides[1].Add(track, 0, Math.Sqrt(1 + Pan));
        if (Echo == 0)
            return;

        var dulled = track.ToArray().Below(2500);
        for (var echo = 1; echo <= Echoes; echo++)
            sides[echo % 2].Add(dulled, Samples.In(echo * EchoBeats * beatSeconds), Math.Pow(Echo, echo));
    }
}
