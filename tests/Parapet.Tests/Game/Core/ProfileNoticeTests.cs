namespace Parapet.Tests;

public sealed class ProfileNoticeTests : IDisposable
{
    readonly ScratchProfile disk = new();

    LaunchOptions OnDisk => new() { ProfileDirectory = disk.Folder };

    public void Dispose() => disk.Dispose();

    [Fact]
    public void A_player_whose_profile_was_damaged_is_told_that_the_backup_took_its_place()
    {
        using (HeadlessGame.Launch(profile => profile.Gold = 100, OnDisk)) { }
        using (HeadlessGame.Launch(profile => profile.Gold = 200, OnDisk)) { }
        File.WriteAllText(disk.ProfilePath, "damaged");

        using var game = HeadlessGame.Launch(options: OnDisk).Step();
        Assert.Equal(100, game.Profile.Gold);
        Assert.Contains(game.Messages, message => message.Contains("backup was loaded"));
    }

    [Fact]
    public void Writes_that_the_disk_refuses_are_told_once_and_saved_when_it_takes_them_again()
    {
        using (var game = HeadlessGame.Launch(options: OnDisk))
        {
            disk.Tamper("CREATE TRIGGER full BEFORE INSERT ON entries BEGIN SELECT RAISE(ROLLBACK, 'full'); END");
            game.Click("Music").Step().Click("Music").Step().Click("Music").Step();
            Assert.Single(game.Messages, message => message.Contains("cannot be saved"));

            disk.Tamper("DROP TRIGGER full");
            game.Click("Sound").Step();
        }

        using var again = HeadlessGame.Launch(options: OnDisk);
        Assert.Empty(again.Sounds.Looping);
    }
}
