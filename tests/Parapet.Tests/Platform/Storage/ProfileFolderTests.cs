/*
 * Checks how opening a profile folder deals with damaged, missing, locked and unwritable files,
 * and when backups and log folding happen. Many tests bring the scratch folder into some state,
 * then call AssertStart, which opens and closes it like one full run and checks the gold and the
 * notice. The order of calls matters, since each such run can itself change the files. xUnit makes
 * a new instance for each test, so the scratch folder starts afresh.
 */
namespace Parapet.Tests;

public sealed class ProfileFolderTests : IDisposable
{
    /// <summary>
    /// The damage ranges from broken files to readable databases whose rows are gone or altered.
    /// The key names the test case.
    /// </summary>
    static readonly Dictionary<string, Action<ScratchProfile>> Damages = new()
    {
        ["garbage"] = p => File.WriteAllText(p.ProfilePath, new string('x', 5000)),
        ["cut to one byte"] = p => Truncate(p, 1),
        ["cut to one page"] = p => Truncate(p, 4096),
        ["cut inside a page"] = p => Truncate(p, 8180),
        ["zero bytes"] = p => Truncate(p, 0),
        ["unknown write version"] = p =>
        {
            byte[] bytes = File.ReadAllBytes(p.ProfilePath);
            // In a SQLite header this byte is the file format's write version, for which 1 and 2
            // are the defined values.
            bytes[18] = 99;
            File.WriteAllBytes(p.ProfilePath, bytes);
        },
        ["no rows"] = p => p.Tamper("DELETE FROM entries"),
        ["no table"] = p => p.Tamper("DROP TABLE entries"),
        ["altered value"] = p => p.Tamper("UPDATE entries SET value = zeroblob(length(value))"),
        ["altered key"] = p => p.Tamper("UPDATE entries SET key = x'0102'"),
        ["plain value"] = p => p.Tamper("UPDATE entries SET value = 999999"),
    };

    readonly ScratchProfile scratch = new();

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    public void Dispose() => scratch.Dispose();

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void A_damaged_profile_is_set_aside_each_time_and_the_backup_takes_its_place(string damage)
    {
        scratch.Play(gold: 100);
        scratch.Play(gold: 200);
        byte[] backup = File.ReadAllBytes(scratch.BackupPath);

        // Going round twice shows that a second damaged profile gets its own number, and that the
        // backup, unchanged byte for byte, can serve again.
        for (int time = 1; time <= 2; time++)
        {
            Damages[damage](scratch);
            byte[] damaged = File.ReadAllBytes(scratch.ProfilePath);

            AssertStart(gold: 200, notice: "backup was loaded");
            Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(scratch.Folder, $"profile.damaged-{time}.db")));
            Assert.Equal(backup, File.ReadAllBytes(scratch.BackupPath));
        }
        // The restored profile is sound, so the next start has nothing to report.
        AssertStart(gold: 200, notice: null);
    }

    [Fact]
    public void A_missing_profile_is_new_without_a_backup_and_restored_with_one()
    {
        AssertStart(gold: 0, notice: null);
        // The profile made by the first start must not itself count as damaged.
        AssertStart(gold: 0, notice: null);
        scratch.Play(gold: 100);
        scratch.Play(gold: 200);
        scratch.Play(gold: 300);

        File.Delete(scratch.ProfilePath);
        AssertStart(gold: 300, notice: "backup was loaded");
    }

    [Fact]
    public void The_log_of_an_emptied_profile_is_kept_with_it()
    {
        scratch.Play(gold: 100);
        scratch.Play(gold: 200);
        Truncate(scratch, 0);
        // The log may hold writes the main file lacks, so it has to be set aside along with it,
        // under the matching name.
        File.WriteAllText(scratch.ProfilePath + "-wal", "latest writes");

        AssertStart(gold: 200, notice: "backup was loaded");
        Assert.Equal("latest writes", File.ReadAllText(Path.Combine(scratch.Folder, "profile.damaged-1.db-wal")));
    }

    [Fact]
    public void With_the_backup_damaged_too_both_are_kept_and_the_game_starts_anew()
    {
        File.WriteAllText(scratch.ProfilePath, "one");
        File.WriteAllText(scratch.BackupPath, "two");

        AssertStart(gold: 0, notice: "no usable backup");
        // The second start finds the new profile sound, so the loss is told once.
        AssertStart(gold: 0, notice: null);
        // Directory order is not guaranteed, hence the sort; the contents show that neither file
        // replaced the other.
        Assert.Equal(
            ["one", "two"],
            Directory.GetFiles(scratch.Folder, "*damaged*.db").Select(File.ReadAllText).Order()
        );
    }

    [Fact]
    public void A_backup_that_cannot_be_written_does_not_stop_the_start()
    {
        scratch.Play(gold: 100);
        // A folder in the place of the new backup file makes writing it fail. The start goes on,
        // and no notice is expected.
        Directory.CreateDirectory(scratch.BackupPath + ".new");

        AssertStart(gold: 100, notice: null);
    }

    [Fact]
    public void A_second_game_is_refused_and_the_first_plays_on()
    {
        using (var first = scratch.Open())
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(scratch.Open).Message);
            // No explicit save: closing the folder writes it.
            first.Preferences.SetLong("gold", 5);
        }
        AssertStart(gold: 5, notice: null);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_stops_the_start_and_leaves_the_profile_alone()
    {
        scratch.Play(gold: 100);
        // A path below a file cannot be created as a folder, which gives an unwritable place
        // without touching permissions.
        string underAFile = Path.Combine(scratch.ProfilePath, "folder");
        var error = Assert.Throws<StartupException>(() => ProfileFolder.Open(underAFile));
        Assert.Equal($"The profile folder \"{underAFile}\" cannot be written.", error.Message);

        // A sound profile that the disk will not open must not be taken for a damaged one.
        var obstacle = Directory.CreateDirectory(scratch.ProfilePath + "-wal");
        Assert.StartsWith(
            $"The saved game \"{obstacle.FullName}\" is a folder",
            Assert.Throws<StartupException>(scratch.Open).Message
        );
        obstacle.Delete();
        AssertStart(gold: 100, notice: null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_profile_that_is_a_folder_or_read_only_is_named_with_its_fault_and_nothing_is_left_beside_it(
        bool isFolder
    )
    {
        if (isFolder)
            Directory.CreateDirectory(scratch.ProfilePath);
        else
        {
            scratch.Play(gold: 100);
            File.SetAttributes(scratch.ProfilePath, FileAttributes.ReadOnly);
        }

        // The second attempt must meet the same error, so the first may leave no partial file and
        // set nothing aside.
        for (int time = 1; time <= 2; time++)
        {
            var error = Assert.Throws<StartupException>(scratch.Open);
            Assert.Equal(
                $"The saved game \"{scratch.ProfilePath}\" "
                    + (
                        isFolder
                            ? "is a folder, not a file. Move that folder elsewhere."
                            : "is read-only. Allow it to be written, and start again."
                    ),
                error.Message
            );
            Assert.Empty(Directory.GetFileSystemEntries(scratch.Folder, "*.new"));
            Assert.Empty(Directory.GetFileSystemEntries(scratch.Folder, "*damaged*"));
        }
    }

    [Fact]
    public void The_backup_is_refreshed_from_a_profile_read_back_sound_and_never_from_a_damaged_one()
    {
        scratch.Play(gold: 100);
        using (var folder = scratch.Open())
        {
            folder.Preferences.SetLong("gold", 200);
            folder.Preferences.Save();
            folder.BackUpOnceSaved();
            // Killed now, and the profile damaged: the backup already holds the 200.
            File.Copy(scratch.BackupPath, scratch.BackupPath + ".kept");

            folder.Preferences.SetLong("gold", 300);
            folder.Preferences.Save();
            // From here the profile no longer reads back sound, so closing the folder must leave
            // the backup of 200 as it is, byte for byte.
            scratch.Tamper("UPDATE entries SET value = zeroblob(length(value))");
        }
        Assert.Equal(File.ReadAllBytes(scratch.BackupPath + ".kept"), File.ReadAllBytes(scratch.BackupPath));
        File.Delete(scratch.BackupPath + ".kept");
        Assert.Empty(Directory.GetFiles(scratch.Folder, "*.new"));

        AssertStart(gold: 200, notice: "backup was loaded");
    }

    [Fact]
    public void Saves_only_add_to_the_log_until_the_end_of_a_battle_or_a_long_log_folds_it_into_the_file()
    {
        // A save changes one page; the log holds a copy of it with a header. SQLite's own folding came at 1,000.
        const long Frame = 4096 + 24;
        const int LongestLog = 5000;
        string log = scratch.ProfilePath + "-wal";
        using var folder = scratch.Open();
        void SaveGold(int times)
        {
            for (var i = 0; i < times; i++)
            {
                folder.Preferences.SetLong("gold", folder.Preferences.GetLong("gold") + 1);
                folder.Preferences.Save();
            }
        }

        SaveGold(1500);
        // Folding at about 1,000 pages would restart the log and leave it shorter than 1500 frames
        // of 4120 bytes, which is 6,180,000 bytes.
        Assert.True(new FileInfo(log).Length >= 1500 * Frame, "a save waited for the log to be folded");

        folder.BackUpOnceSaved();
        using (var alone = new ScratchProfile())
        {
            // Copied without its log, the main file alone must hold all 1500 saves, which proves
            // the fold.
            File.Copy(scratch.ProfilePath, alone.ProfilePath);
            using var read = alone.Open();
            Assert.Equal(1500, read.Preferences.GetLong("gold"));
        }

        // After the fold the log begins anew, and grows no longer than so many saves.
        SaveGold(LongestLog + 1000);
        // Without a fold, 6000 saves would need 24,720,000 bytes. The limit is 5001 × 4120 =
        // 20,604,120, where the extra frame leaves room for the log's own header.
        Assert.InRange(new FileInfo(log).Length, 1500 * Frame, (LongestLog + 1) * Frame);
        Assert.Equal(1500 + LongestLog + 1000, folder.Preferences.GetLong("gold"));
    }

    [Fact]
    public void What_the_profile_meets_before_the_log_is_open_is_written_once_it_opens()
    {
        scratch.Play(gold: 100);
        Directory.CreateDirectory(scratch.BackupPath + ".new");
        // The backup fails here, while this test has no listener on the log.
        using (scratch.Open()) { }

        List<string> lines = [];
        void Listen(LogLevel level, string line) => lines.Add(line);
        // Subscribing hands over the lines kept so far at once, so the listener can be removed
        // right away.
        Log.Written += Listen;
        Log.Written -= Listen;
        Assert.Contains(lines, line => line.StartsWith("The profile could not be backed up", StringComparison.Ordinal));
    }

    void AssertStart(long gold, string? notice)
    {
        using var folder = scratch.Open();
        Assert.Equal(gold, folder.Preferences.GetLong("gold"));
        if (notice is not null)
        {
            Assert.True(folder.TryTakeNotice(out string? text));
            Assert.Contains(notice, text);
        }
        // With a notice expected, this checks that it is given once; with none expected, that
        // there is none at all.
        Assert.False(folder.TryTakeNotice(out _));
    }

    /// <summary>
    /// The length must not exceed the file's, or the slice throws. The 8180 used above ends 12
    /// bytes short of the second 4096-byte page's end.
    /// </summary>
    static void Truncate(ScratchProfile profile, int length) =>
        File.WriteAllBytes(profile.ProfilePath, File.ReadAllBytes(profile.ProfilePath)[..length]);
}
