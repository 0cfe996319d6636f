/*
 * Tests sound through AudioManagerClass players added to a headless game. Most tests read what the
 * game's Sounds list as heard or looping, or count live voices by tag, while one passes in a
 * recording device to see the exact volume and pitch of each start. Voices end as game time
 * passes, so a test has to wait or step before it expects a count to fall.
 */
namespace Parapet.Tests;

public sealed class AudioTests
{
    [Fact]
    public void The_switches_work_at_once_and_hold_over_a_restart()
    {
        using var disk = new ScratchProfile();
        var options = new LaunchOptions { ProfileDirectory = disk.Folder };
        // The first game is closed before the second opens the same folder, so the second can know
        // the switches only from what was saved.
        using (var first = HeadlessGame.Launch(options: options))
        {
            Assert.Equal(["music-menu"], first.Sounds.Looping);
            Assert.Empty(first.Click("Music").Click("Sound").Sounds.Looping);
        }

        using var game = HeadlessGame.Launch(options: options);
        // Back and Cancel are pressed while both switches are off, which gives the game a chance
        // to make a sound that the next line would catch.
        game.PressBack().Click("Cancel");
        Assert.Empty(game.Sounds.Heard);
        // The sprite btnMusic1 marks a switch that is off and btnMusic one that is on, with the
        // music switch first.
        Assert.Equal(["btnMusic1", "btnMusic1"], Switches(game));

        game.Click("Sound");
        Assert.Equal(["ui-click"], game.Sounds.Heard);
        Assert.Equal(["btnMusic1", "btnMusic"], Switches(game));

        Assert.Equal(["music-menu"], game.Click("Music").Sounds.Looping);
        Assert.Equal(["music-menu"], game.Restart().Sounds.Looping);
    }

    [Fact]
    public void Each_kind_of_sound_stops_at_its_cap_and_frees_its_voices_when_the_clip_ends()
    {
        using var game = HeadlessGame.Launch();
        var player = Add(Player());

        Assert.Equal(10, Flood(player.PlayClipNoLoop, Tag.AudioNoloop));
        // The ten voices of the line before carry the same tag and are still playing, so this
        // flood adds only two before it meets its own cap of 12.
        Assert.Equal(12, Flood(() => player.PlayClipNoLoopIndex(0), Tag.AudioNoloop));
        Assert.Equal(3, Flood(() => player.PlayEnemyClipNoLoopIndex(0), Tag.AudioNoloopEnemyHit));
        Assert.Equal(4, Flood(() => player.AnmPlayClipToThisObjPoint(0), Tag.AudioNoloopEnemyShoot));
        // The flag only asks for a start sound, which comes with the next step. The count returned
        // here is therefore ignored and read again after it.
        Flood(() => Add(Player()).PlayOnAwakeAudioIndex0 = true, Tag.AudioNoloop);
        game.Step();
        Assert.Equal(30, player.GetAudioNumOhter());

        game.Wait(player.GetClipLenght(0) + 0.1f);
        // Counts cannot be negative, so a sum of zero means that all three kinds have freed their
        // voices.
        Assert.Equal(0, player.GetAudioNumOhter() + player.GetAudioNumEnemy() + player.GetAudioNumEnemyShoot());
        // The player has a single clip, so index 1 is past the end: nothing plays and nothing is
        // thrown.
        Assert.Equal(0, Flood(() => player.PlayClipNoLoopIndex(1), Tag.AudioNoloop));
    }

    [Fact]
    public void A_sound_that_has_ended_plays_again_as_it_is_asked_and_ends_again()
    {
        var device = new Device();
        using var game = HeadlessGame.Launch(options: new LaunchOptions { Audio = device });
        var player = Add(Player());
        var length = player.GetClipLenght(0) + 0.1f;

        // The second round changes pitch and volume, so a voice that kept the settings of its
        // first use would be caught.
        foreach (var (pitch, volume) in new[] { (0.9f, 1f), (1.1f, 0.5f) })
        {
            (player.Pitch, player.Volume) = (pitch, volume);
            player.PlayClipNoLoop();
            Assert.Equal(1, player.GetAudioNumOhter());
            Assert.Equal(("ui-achievement", volume, pitch, false), device.Started[^1]);
            game.Wait(length);
            Assert.Equal(0, player.GetAudioNumOhter());
        }
    }

    [Fact]
    public void A_delayed_start_sound_comes_late_and_without_the_music()
    {
        using var game = HeadlessGame.Launch();
        var player = Add(Player());
        (player.fDelayTime, player.PlayOnAwakeAudioIndex0, player.PlayOnAwakeMusicIndex0) = (0.5f, true, true);

        // With a delay of 0.5 seconds the clip is still missing at 0.4 and has been heard by 0.6.
        Assert.DoesNotContain("ui-achievement", game.Wait(0.4f).Sounds.Heard);
        Assert.Contains("ui-achievement", game.Wait(0.2f).Sounds.Heard);
        Assert.Equal(["music-menu"], game.Sounds.Looping);
    }

    [Fact]
    public void A_track_is_replaced_only_while_it_is_playing()
    {
        using var game = HeadlessGame.Launch();
        var player = Add(Player());

        // The first index is the track to replace and the second its successor. Track 1 is not
        // playing, so nothing changes; track 0 is, so the second call puts ui-open in its place.
        player.CloseMainMusicPlayNewMusicLoop(1, 0);
        Assert.Equal(["music-menu"], game.Step().Sounds.Looping);

        player.CloseMainMusicPlayNewMusicLoop(0, 1);
        Assert.Equal(["ui-open"], game.Step().Sounds.Looping);
    }

    static AudioManagerClass Player() =>
        new() { AUDIO = [Assets.Clip("ui-achievement")], MUSIC = [Assets.Clip("music-menu"), Assets.Clip("ui-open")] };

    static AudioManagerClass Add(AudioManagerClass player) => Scene.Add(new Entity("Player")).Add(player);

    /// <summary>Plays far too often, and counts the sounds of a kind.</summary>
    static int Flood(Action play, string tag)
    {
        // Forty requests exceed the highest count expected here, 30, so it is the cap that ends
        // the flood and not the loop.
        for (var i = 0; i < 40; i++)
            play();
        return Tags.Count(tag);
    }

    static string[] Switches(HeadlessGame game) =>
        [game.Find("Music").Get<Image>().SpriteName, game.Find("Sound").Get<Image>().SpriteName];

    sealed class Device : IAudioOutput
    {
        public List<(string Clip, float Volume, float Pitch, bool Loop)> Started { get; } = [];

        public int Play(AudioClip clip, float volume, float pitch, bool loop)
        {
            Started.Add((clip.Name, volume, pitch, loop));
            // The count after adding serves as the voice number, so numbers start at 1 and do not
            // repeat.
            return Started.Count;
        }

        public void Stop(int voice) { }
    }
}
