namespace Parapet.Bake;

/// <summary>The recipe of a mono sound effect: layers of its own, and phrases for the shared instruments.</summary>
/// <param name="Peak">In decibels below full scale. The game plays every clip as it is, so this is the mix.</param>
sealed record Effect(double Peak, Layer[]? Layers = null, Phrase[]? Phrases = null, float Drive = 0, Room? Room = null)
{
    public float[] Render(InstrumentBank bank)
    {
        List<(float[], int, double)> parts =
        [
            .. (Phrases ?? []).Select(phrase => (phrase.Play(bank), Samples.In(phrase.At), phrase.Gain)),
        ];
        if (Layers is not null)
            parts.Add((Layer.Play(Layers), 0, 1));

        var sound = Samples.Mix(parts).Overdrive(Drive);
        if (Room is not null)
        {
            Array.Resize(ref sound, sound.Length + Samples.In(Room.Seconds));
            sound.Add(Room.Reflect(sound));
        }
        return sound.Above(30).Below(12_000).Trimmed().PeakAt(Samples.Gain(Peak));
    }
}

/// <summary>One bar of <see cref="Notation"/> that lasts so many seconds.</summary>
sealed record Phrase(string Instrument, string Notes, double Seconds, double At = 0, double Gain = 1)
{
    public float[] Play(InstrumentBank bank) => bank.Play(Instrument, Notation.Read([Notes], Seconds)).PeakAt(1);
}
