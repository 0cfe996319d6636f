/*
 * Checks that preferences keep their types over a reopening, give defaults when read without a
 * value, and survive a save the database refuses. The tests on disk use a ScratchProfile, whose
 * Tamper runs SQL on the profile; the reading test uses an in-memory one. Preferences and
 * ServiceData appear together where their separate keys or their shared saving matter.
 */
using System.Text;

namespace Parapet.Tests;

public sealed class PreferenceStoreTests
{
    [Fact]
    public void Values_come_back_with_their_types_and_are_not_legible_on_disk()
    {
        using var scratch = new ScratchProfile();
        using (var folder = scratch.Open())
        {
            folder.Preferences.SetInt("level", int.MinValue);
            folder.Preferences.SetFloat("speed", -0.1f);
            folder.Preferences.SetLong("diamonds", long.MaxValue);
            folder.Preferences.SetString("weapon", "crossbow ∞");
            folder.Preferences.SetString("", "");
            // The same key in the other store must not disturb the "level" above.
            folder.ServiceData.SetInt("level", 7);
        }

        // Latin-1 turns each byte into one character, so plain ASCII text would be found anywhere
        // in the binary file.
        string onDisk = File.ReadAllText(scratch.ProfilePath, Encoding.Latin1);
        Assert.DoesNotContain("diamonds", onDisk);
        Assert.DoesNotContain("crossbow", onDisk);

        using var reopened = scratch.Open();
        Dictionary<string, object> expected = new()
        {
            ["level"] = int.MinValue,
            ["speed"] = -0.1f,
            ["diamonds"] = long.MaxValue,
            ["weapon"] = "crossbow ∞",
            [""] = "",
        };
        Assert.Equal(expected, reopened.Preferences.Entries);
        Assert.Equal(7, reopened.ServiceData.GetInt("level"));
    }

    [Fact]
    public void Reading_gives_defaults_and_neither_creates_keys_nor_allocates()
    {
        using var store = ProfileFolder.InMemory().Preferences;
        store.SetFloat("speed", 1.5f);
        (int, float, long, string) ReadAll(string key) =>
            (store.GetInt(key), store.GetFloat(key), store.GetLong(key), store.GetString(key));

        Assert.Equal((0, 0f, 0L, ""), ReadAll("absent"));
        Assert.False(store.Has("absent"));

        long before = GC.GetAllocatedBytesForCurrentThread();
        // A key that holds a float gives the default for the other three types, with no
        // conversion. The values are asserted after the second measurement, as the assertion may
        // itself allocate.
        var read = ReadAll("speed");
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((0, 1.5f, 0L, ""), read);
    }

    [Fact]
    public void A_refused_write_is_kept_told_once_and_goes_with_the_next_save()
    {
        using var scratch = new ScratchProfile();
        using (var folder = scratch.Open())
        {
            List<string> saved = [];
            folder.Preferences.Saved += saved.Add;
            // Each insert now fails and rolls back, so all three saves are refused; they give one
            // notice between them.
            scratch.Tamper("CREATE TRIGGER refuse BEFORE INSERT ON entries BEGIN SELECT RAISE(ROLLBACK, 'full'); END");
            for (int gold = 1; gold <= 3; gold++)
            {
                folder.Preferences.SetLong("gold", gold);
                folder.Preferences.Save();
            }

            Assert.Empty(saved);
            Assert.Equal(3, folder.Preferences.GetLong("gold"));
            Assert.True(folder.TryTakeNotice(out _));
            Assert.False(folder.TryTakeNotice(out _));

            scratch.Tamper("DROP TRIGGER refuse");
            // Saving the other store also writes the pending "gold"; Saved then names the key once
            // although it was set three times.
            folder.ServiceData.SetInt("other", 1);
            folder.ServiceData.Save();
            Assert.Equal(["gold"], saved);
        }

        using var reopened = scratch.Open();
        Assert.Equal(3, reopened.Preferences.GetLong("gold"));
    }
}
