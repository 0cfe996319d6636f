using System.Diagnostics;
using System.Runtime.InteropServices;
using Parapet.Desktop;
using Parapet.Game.Battle;
using static Parapet.Game.Core.DefenseDatasRecord;
using static SDL.SDL3;

namespace Parapet.Tests.Desktop;

/// <summary>Listens to the real mix, through the SDL driver that writes it to a file.</summary>
public sealed class SoundDeviceTests : IDisposable
{
    const int Rate = 44_100;
    const int ClipFrames = Rate / 10;
    const int WaveFrames = 90;

    readonly ScratchFolder folder = new();
    readonly AudioClip tone;

    /// <summary>The clip is a sine wave between 0.1 and 0.9, so that it is never mistaken for silence.</summary>
    public SoundDeviceTests()
    {
        tone = new AudioClip("tone", folder.PathOf("tone.wav"), 0.1f);
        using var wav = new BinaryWriter(File.Create(tone.Path));
        wav.Write([.. "RIFF"u8, .. BitConverter.GetBytes(36 + ClipFrames * 2), .. "WAVEfmt "u8]);
        const int MonoPcm = 0x0001_0001;
        const int SixteenBits = 0x0010_0002;
        wav.Write(MemoryMarshal.AsBytes<int>([16, MonoPcm, Rate, Rate * 2, SixteenBits]));
        wav.Write([.. "data"u8, .. BitConverter.GetBytes(ClipFrames * 2)]);
        for (int i = 0; i < ClipFrames; i++)
            wav.Write((short)(Wave(i) * short.MaxValue));
    }

    string MixPath => folder.PathOf("mix.raw");

    public void Dispose()
    {
        SDL_ResetHints();
        folder.Dispose();
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 2f)]
    public void PlaysAClipOnceAtItsVolumeAndPitch(float volume, float pitch)
    {
        float[] heard = Record(sound =>
        {
            // The clip plays on a voice that was used before, and the earlier sound's number no longer stops it.
            int earlier = sound.Play(tone, 0, 0.5f, loop: true);
            sound.Stop(earlier);
            sound.Play(tone, volume, pitch, loop: false);
            sound.Stop(earlier);
        });

        Assert.Equal(ClipFrames / pitch, heard.Length, tolerance: 20);
        Assert.Equal(0.9f * volume, heard[100..^100].Max(), tolerance: 0.01f);
    }

    [Fact]
    public void ALoopHasNoSeamAndOutlastsACrowdOfOtherSounds()
    {
        float[] heard = Record(sound =>
        {
            sound.Play(tone, 1, 1, loop: true);
            for (int i = 0; i < 200; i++)
                sound.Play(tone, 0, 1, loop: false);
        });

        Assert.True(heard.Length > 3 * ClipFrames);
        Assert.All(heard.Index(), sample => Assert.Equal(Wave(sample.Index), sample.Item, tolerance: 0.001f));
    }

    [Fact]
    public void ThirtyVoicesAreTurnedDownRatherThanClipped()
    {
        float[] heard = Record(sound =>
        {
            for (int i = 0; i < 30; i++)
                sound.Play(tone, 1, 1, loop: false);
        });

        Assert.InRange(heard.Max(), 0.9f, 0.96f);
        Assert.InRange(heard.Min(), 0.09f, 0.14f);
    }

    /// <summary>
    /// A battle at its busiest, played in step with the clock: the stage's tune, a gattling, four turrets, two
    /// soldiers, the grid, and a crowd that is shot, dies and strikes the wall.
    /// </summary>
    [Fact]
    public void A_busy_battle_is_heard_over_its_music_and_hardly_ever_reaches_the_ceiling()
    {
        UseTheDisk();
        long calm,
            busy;
        using (var sound = SoundDevice.Open()!)
        using (var game = HeadlessGame.Launch(Veteran, new() { Audio = sound }))
        {
            game.StartEmptyBattle();
            calm = Recorded();
            PlayInTime(game, 1.5f);
            busy = Recorded();
            foreach (var lane in Enumerable.Range(0, Lanes.Count))
                game.Place("brute", -1.5f + lane % 4 * 2.2f, Lanes.YOf(lane), health: 40 * RunDatas.F_WEAPONFIREPOWER);
            game.PressOn(new Vector3(2, Lanes.YOf(Lanes.Count / 2), 0));
            PlayInTime(game, 5);
        }

        var mix = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(MixPath)).ToArray();
        var (music, battle) = (mix[(int)calm..(int)busy], mix[(int)busy..]);
        Assert.InRange(Loudness(music), 0.02f, 0.2f);
        Assert.True(Loudness(battle) > 1.5f * Loudness(music), $"{Loudness(battle)} against {Loudness(music)}");
        Assert.InRange(battle.Count(sample => Math.Abs(sample) > 0.9f), 0, battle.Length / 200);

        static void Veteran(Profile profile)
        {
            (profile.Stage, profile.Level) = (1, 60);
            (profile[WALL_LEVEL], profile[DIANWANG_LEVEL]) = (20, 5);
            profile.Hire(turrets: 4, soldierGroups: 1);
            profile.Equip(Weapon.Gattling, 1);
        }

        long Recorded() => new FileInfo(MixPath).Length / sizeof(float);

        static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
    }

    /// <summary>Steps no faster than the clock, so that the sounds start as far apart as they would in play.</summary>
    static void PlayInTime(HeadlessGame game, float seconds)
    {
        var clock = Stopwatch.StartNew();
        for (var step = 1; step * Time.Step <= seconds; step++)
        {
            game.Step();
            while (clock.Elapsed.TotalSeconds < step * Time.Step)
                Thread.Sleep(1);
        }
    }

    void UseTheDisk()
    {
        const SDL.SDL_HintPriority Override = SDL.SDL_HintPriority.SDL_HINT_OVERRIDE;
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", Override);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, MixPath, Override);
    }

    static float Wave(int frame) => 0.5f + 0.4f * MathF.Sin(frame % WaveFrames * MathF.Tau / WaveFrames);

    /// <summary>Returns the left channel of half a second or more, without its silence at either end.</summary>
    float[] Record(Action<SoundDevice> play)
    {
        UseTheDisk();
        using (var sound = SoundDevice.Open()!)
        {
            sound.Pause();
            play(sound);
            sound.Resume();
            long enough = new FileInfo(MixPath).Length + Rate / 2 * 2 * sizeof(float);
            Assert.True(SpinWait.SpinUntil(() => new FileInfo(MixPath).Length > enough, TimeSpan.FromSeconds(30)));
        }

        float[] left =
        [
            .. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(MixPath)).ToArray().Where((_, i) => i % 2 == 0),
        ];
        return left[Array.FindIndex(left, IsAudible)..(Array.FindLastIndex(left, IsAudible) + 1)];

        static bool IsAudible(float sample) => sample > 0.01f;
    }
}
