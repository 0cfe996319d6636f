/*
 * Kills a writing process at random moments and checks that no write it reported is lost. The test
 * starts its own executable as a child with an environment variable set; the module initialiser
 * sees the variable and saves counts instead of running tests. Each of 12 rounds kills the child,
 * reopens the profile and compares it with the last count printed.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Parapet.Tests;

public sealed class KilledProcessTests
{
    const string FolderVariable = "PARAPET_TEST_WRITE_UNTIL_KILLED";

    /// <summary>With the variable set, this executable runs no tests: it saves counts, and prints each.</summary>
    [ModuleInitializer]
    internal static void WriteUntilKilled()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } directory)
            return;

        // Ends by itself should the test that started it be gone.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromMinutes(1); )
        {
            // Starting again and again lets kills land in the check, the backup and the closing as well.
            using var folder = ProfileFolder.Open(directory);
            for (int write = 0; write < 50; write++)
            {
                // Read from the store, so each round continues where the last one ended. Both
                // stores are written as one group and must agree after a kill.
                long count = folder.Preferences.GetLong("count") + 1;
                folder.ServiceData.SaveTogether(() =>
                {
                    folder.Preferences.SetLong("count", count);
                    folder.Preferences.Save();
                    folder.ServiceData.SetLong("count", count);
                });
                Console.WriteLine(count);
            }
        }
        Environment.Exit(1);
    }

    [Fact]
    public async Task A_write_that_returned_survives_a_kill_at_any_moment()
    {
        using var scratch = new ScratchProfile();
        var cancel = TestContext.Current.CancellationToken;
        string executable = typeof(KilledProcessTests).Assembly.Location;
        var start = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [executable]
        )
        {
            RedirectStandardOutput = true,
            Environment = { [FolderVariable] = scratch.Folder },
        };

        for (int round = 0; round < 12; round++)
        {
            using var writer = Process.Start(start)!;
            // The first line proves that a write has returned, so the kill cannot fall before the
            // first save. The rest is read in the background to keep a full pipe from blocking the
            // writer.
            string? firstLine = await writer.StandardOutput.ReadLineAsync(cancel);
            var rest = writer.StandardOutput.ReadToEndAsync(cancel);
            await Task.Delay(Random.Shared.Next(80), cancel);
            Assert.False(writer.HasExited);
            writer.Kill();
            await writer.WaitForExitAsync(cancel);

            // The piece after the last line break is empty or a line cut short, so the last whole
            // line is next to last: "5\n6\n7" gives "6".
            string lastLine = $"{firstLine}\n{await rest}".Split('\n')[^2];
            long returned = long.Parse(lastLine, CultureInfo.InvariantCulture);
            using var folder = scratch.Open();
            Assert.False(folder.TryTakeNotice(out _));
            // One more than printed is allowed, as the kill may fall between a save and its
            // printing.
            Assert.InRange(folder.Preferences.GetLong("count"), returned, returned + 1);
            Assert.Equal(folder.Preferences.GetLong("count"), folder.ServiceData.GetLong("count"));
        }
    }
}
