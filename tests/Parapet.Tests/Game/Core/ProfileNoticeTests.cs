/*
 * Tests what the player is told, and what the disk holds, when saving goes wrong. The games run on
 * a real folder from ScratchProfile, and Fill simulates a full disk with a database trigger that
 * tests drop to let writes through again. Notices are read from the game's messages or from the
 * quit dialog through Comfort. The last two tests copy the backup or the profile into a second
 * folder and open it there, to see what a start after a kill or a power cut would find.
 */
namespace Parapet.Tests;

public sealed class ProfileNoticeTests : IDisposable
{
    readonly ScratchProfile disk = new();

    LaunchOptions OnDisk => new() { ProfileDirectory = disk.Folder };

    public void Dispose() => disk.Dispose();

    [Fact]
    public void A_player_whose_profile_was_damaged_is_told_that_the_backup_took_its_place()
    {
        // Each game is closed at once, which saves its gold. The later 200 must come back from the
        // backup, since the profile itself is then overwritten with text that is no database.
        using (HeadlessGame.Launch(profile => profile.Gold = 100, OnDisk)) { }
        using (HeadlessGame.Launch(profile => profile.Gold = 200, OnDisk)) { }
        File.WriteAllText(disk.ProfilePath, "damaged");

        using var game = HeadlessGame.Launch(options: OnDisk).Step();
        Assert.Equal(200, game.Profile.Gold);
        Assert.Contains(game.Messages, message => message.Contains("backup was loaded"));
    }

    [Fact]
    public void Writes_that_the_disk_refuses_are_told_once_and_saved_when_it_takes_them_again()
    {
        using (var game = HeadlessGame.Launch(options: OnDisk))
        {
            Fill();
            // Three clicks leave the music off after three refused writes, yet only one message
            // may appear.
            game.Click("Music").Step().Click("Music").Step().Click("Music").Step();
            Assert.Single(game.Messages, message => message.Contains("cannot be saved"));

            disk.Tamper("DROP TRIGGER full");
            // This write goes through and must carry the waiting music switch with it: the next
            // launch plays no music only if that was saved too.
            game.Click("Sound").Step();
        }

        using var again = HeadlessGame.Launch(options: OnDisk);
        Assert.Empty(again.Sounds.Looping);
    }

    [Fact]
    public void On_a_disk_full_from_the_start_the_player_is_told_again_as_more_progress_waits()
    {
        // Filled before the first launch, so even the first-run entries are refused and wait in
        // memory.
        Fill();
        using var game = HeadlessGame.Launch(options: OnDisk).Step();
        Assert.Contains(game.Messages, message => message.Contains("cannot be saved"));

        // Nothing more waits while the same entry changes again.
        game.Messages.Clear();
        game.Click("Music").Step().Click("Music").Step();
        Assert.Empty(game.Messages);

        // Claiming the gift changes entries beyond the music switch, so more is now waiting and a
        // second notice is due.
        game.Click("Daily gift").Click("Claim").Step();
        Assert.Single(game.Messages, message => message.Contains("not saved either"));
        Assert.True(game.Folder.HasUnsaved);
    }

    [Fact]
    public void Leaving_with_progress_unsaved_asks_first_and_tries_again()
    {
        using var game = HeadlessGame.Launch(options: OnDisk);
        Assert.Equal(("Your progress is saved.", false), Comfort(game.PressBack()));
        game.Click("Quit dialog/Cancel").Step();

        Fill();
        game.Click("Music").Step();
        Assert.Equal(("Your latest progress is not saved yet!", true), Comfort(game.PressBack()));
        // The trigger is still in place, so the retry fails: the dialog stays open with a new text
        // and the game must not quit.
        game.Click("Quit dialog/Try again");
        Assert.Equal(("It still cannot be saved. Is the disk full?", true), Comfort(game));
        Assert.False(game.World.QuitRequested);

        disk.Tamper("DROP TRIGGER full");
        game.Click("Quit dialog/Try again");
        Assert.Equal(("Your progress is saved.", false), Comfort(game));
        game.Click("Quit dialog/Quit");
        Assert.True(game.World.QuitRequested);
    }

    [Theory]
    [InlineData("won")]
    [InlineData("lost")]
    [InlineData("left")]
    public void However_a_battle_ends_the_backup_holds_what_it_earned(string end)
    {
        using (HeadlessGame.Launch(profile => profile.Gold = 100, OnDisk)) { }
        using var game = HeadlessGame.Launch(options: OnDisk).StartEmptyBattle();
        Money.EarnGold(50);
        // The result is discarded; the switch only runs the one way of ending the battle. The 50
        // gold is earned before it, so 100 + 50 must be in the backup each time.
        _ = end switch
        {
            "won" => game.WinNow(),
            "lost" => game.HitWall(1e6f).Wait(3),
            _ => game.Click("Pause").Click("Leave").WaitForScene(SceneChangeGlobe.Main),
        };

        // A kill now, and a damaged profile after it, would start the game from this.
        using var copy = new ScratchProfile();
        File.Copy(disk.BackupPath, copy.ProfilePath);
        using var backup = copy.Open();
        // The level is compared with the running game and not with a fixed number, because it
        // depends on how the battle ended.
        Assert.Equal(
            (150L, game.Profile.Level),
            (new Profile(backup.Preferences).Gold, new Profile(backup.Preferences).Level)
        );
    }

    [Fact]
    public void A_power_cut_after_a_battle_leaves_the_profile_no_older_than_its_backup()
    {
        using var game = HeadlessGame.Launch(profile => profile.Gold = 100, OnDisk).StartEmptyBattle();
        Money.EarnGold(50);
        game.WinNow();

        // The file alone is what the disk is sure to hold: the latest writes may lie only in its log.
        using var cut = new ScratchProfile();
        File.Copy(disk.ProfilePath, cut.ProfilePath);
        using var profile = cut.Open();
        Assert.Equal(150L, new Profile(profile.Preferences).Gold);
    }

    static (string, bool) Comfort(HeadlessGame game) =>
        (game.Text("Quit dialog/Comfort"), game.CanClick("Quit dialog/Try again"));

    /// <summary>The disk takes no more writes to the profile, which is made first if there is none.</summary>
    void Fill()
    {
        // The trigger needs the entries table, so a missing profile is first created by opening
        // and closing its folder.
        if (!File.Exists(disk.ProfilePath))
            ProfileFolder.Open(disk.Folder).Dispose();
        // RAISE(ROLLBACK) undoes the whole transaction and not just the one insert, so a refused
        // save leaves nothing half written. The trigger's name is what the tests drop later.
        disk.Tamper("CREATE TRIGGER full BEFORE INSERT ON entries BEGIN SELECT RAISE(ROLLBACK, 'full'); END");
    }
}
