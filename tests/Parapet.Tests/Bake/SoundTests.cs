/*
 * Checks sound in two ways. The game's own baked clips are read from the content folder beside the
 * tests, and AssertEach runs a check on every channel of those whose name is wanted. The score
 * tests instead bake a tiny tune in a Workshop and look at its pitch or its error.
 */
using NWaves.Audio;

namespace Parapet.Tests;

public sealed class SoundTests : IDisposable
{
    const int Rate = 44_100;

    // Not through Assets, which would count every clip as used.
    static readonly ContentFolder Game = new(Path.Combine(AppContext.BaseDirectory, "content"));

    readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void No_clip_is_silent_clipped_or_off_centre()
    {
        // The average shows an offset from the centre line, which the peak alone would not.
        AssertEach(
            _ => true,
            sound =>
            {
                Assert.InRange(sound.Max(Math.Abs), 0.1, 0.75);
                Assert.InRange(sound.Average(), -0.001, 0.001);
            }
        );
    }

    [Fact]
    public void Effects_and_stings_begin_and_end_in_silence() =>
        AssertEach(name => !IsTune(name), sound => Assert.Equal((0, 0), (sound[0], sound[^1])));

    [Fact]
    public void Tunes_are_long_and_loop_without_a_click_or_a_gap()
    {
        AssertEach(
            IsTune,
            sound =>
            {
                // Lengths are in samples of one channel, so this means 30 to 60 seconds.
                Assert.InRange(sound.Length, 30 * Rate, 60 * Rate);
                var ending = sound[^(Rate / 100)..];
                // The jump from the last sample back to the first may be no larger than the
                // steepest step within the last hundredth of a second. The final check demands
                // that this stretch is audible, so silence cannot pass as a smooth seam.
                var steepest = ending.Zip(ending[1..], (a, b) => Math.Abs(b - a)).Max();
                Assert.InRange(Math.Abs(sound[0] - sound[^1]), 0, steepest);
                Assert.InRange(ending.Max(Math.Abs), 0.005, 1);
            }
        );
    }

    /// <summary>
    /// The last two rows are tones of the F#m chord: its third, A, at 220 Hz, and its fifth, C#,
    /// raised an octave from 277.18 to 554.37 Hz.
    /// </summary>
    [Theory]
    [InlineData("sine", "A4", 440)]
    [InlineData("pluck", "Bb3", 233.08)]
    [InlineData("saw", "3", 220)]
    [InlineData("square", "5'", 554.37)]
    public void Notes_and_chord_tones_are_in_tune(string wave, string note, double hertz)
    {
        Assert.Empty(BakeScore(wave, note).Errors);

        var sound = Channels(shop.Content.Clips["tune"])[0][(Rate / 2)..Rate];
        // Each upward crossing of zero is one cycle. Half a second is heard, so the count is
        // doubled; one cycle more or less shifts the result by 2 Hz, hence the tolerance of 3.
        var cycles = sound.Zip(sound[1..]).Count(pair => pair is (< 0, >= 0));
        Assert.InRange(2 * cycles, hertz - 3, hertz + 3);
    }

    [Theory]
    [InlineData("H4", "\"H\" is not a note")]
    [InlineData("A4 | B4", "2 bars of \"lead\" do not fit")]
    [InlineData(".", "nothing to play")]
    public void A_faulty_score_says_what_is_wrong(string notes, string hint) =>
        Assert.Contains(hint, Assert.Single(BakeScore("sine", notes).Errors));

    /// <summary>
    /// The clip's name decides, not its source folder: sound/music/tune.json bakes to plain "tune".
    /// </summary>
    static bool IsTune(string name) => name.StartsWith("music-", StringComparison.Ordinal);

    static void AssertEach(Func<string, bool> named, Action<float[]> check)
    {
        var names = Game.Clips.Names.Where(named).ToArray();
        // Without this, a filter that matches no clip would let the test pass unchecked.
        Assert.NotEmpty(names);
        Assert.All(names, name => Array.ForEach(Channels(Game.Clips[name]), check));
    }

    static float[][] Channels(AudioClip clip)
    {
        using var file = File.OpenRead(clip.Path);
        return [.. new WaveFile(file).Signals.Select(signal => signal.Samples)];
    }

    Bake.BakeReport BakeScore(string wave, string notes) =>
        shop.Write(
                "sound/_instruments.json",
                $$"""{ "plain": [{ "wave": "{{wave}}", "lowpass": 200, "sustain": true, "decay": 0.1 }] }"""
            )
            .Write(
                "sound/music/tune.json",
                $$"""
                { "tempo": 120, "level": -30, "room": { "mix": 0, "seconds": 1 },
                  "voices": { "lead": { "instrument": "plain", "level": 0, "lowest": "C3" } },
                  "sections": [{ "name": "only", "chords": "F#m", "parts": { "lead": ["{{notes}}"] } }] }
                """
            )
            .Bake();
}
