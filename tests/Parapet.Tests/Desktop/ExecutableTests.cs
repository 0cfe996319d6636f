/*
 * Runs the built game as a child process and judges it from outside, by exit code, output and log.
 * Start gives it a controlled environment and records it in a list, from which Dispose ends it
 * before the scratch folder is deleted. Refusals share AssertRefuses; the tests that really play
 * poll the log until a known line appears.
 */
using System.Diagnostics;

namespace Parapet.Tests.Desktop;

/// <summary>Starts the real executable on an invisible display, where no message box waits for a click.</summary>
public sealed class ExecutableTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly ScratchFolder folder = new();
    readonly List<Process> started = [];

    string Profile => folder.PathOf("profile");

    public void Dispose()
    {
        foreach (var game in started)
        {
            // The game may still be running, and must be gone before its profile folder can be
            // deleted.
            game.Kill();
            game.WaitForExit();
            game.Dispose();
        }
        folder.Dispose();
    }

    [Theory]
    [InlineData("--help", "--profile <DIR>")]
    [InlineData("--version", "1.0.0")]
    public void AnswersWithoutPlaying(string option, string answer)
    {
        var game = Start([option]);

        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.Contains(answer, game.StandardOutput.ReadToEnd());
    }

    [Theory]
    [InlineData("--fast")]
    [InlineData("--seed", "seven")]
    public void RefusesABadOption(params string[] options)
    {
        // The reason must quote the offending word, "--fast" or "seven". No profile folder may
        // appear, so options are checked before anything is written.
        AssertRefuses(Start(["--profile", Profile, .. options]), options[^1]);
        Assert.False(Directory.Exists(Profile));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RefusesToPlayUnseenWhenThereIsNoDisplay(bool loggedIn)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can a process be denied the display.");

        AssertRefuses(Start(["--profile", Profile], videoDriver: null, loggedIn), "needs a display");
        Assert.False(Directory.Exists(Profile));
    }

    [Fact]
    public void RefusesAProfileFolderThatCannotBeWritten()
    {
        // A file where the folder should be makes it impossible to create, whatever the user's
        // rights.
        File.WriteAllText(Profile, "a file is in the way");

        AssertRefuses(Start(["--profile", Profile]), "cannot be written");
    }

    [Fact]
    public void PlaysWithoutSoundOrGraphicsCardAndKeepsASecondGameOut()
    {
        var first = Start(["--profile", Profile, "--seed", "7"]);
        // This line in the log shows that the first game is up and holds the profile. An early
        // exit ends the wait too, and the checks below then fail with the log as their message.
        Assert.True(SpinWait.SpinUntil(() => first.HasExited || ReadLog().Contains("No sound device"), Patience));

        AssertRefuses(Start(["--profile", Profile]), "already running");

        Assert.False(first.WaitForExit(TimeSpan.FromSeconds(1)), ReadLog());
        Assert.Contains("seed 7 and the software renderer", ReadLog());
        Assert.DoesNotContain(" Error ", ReadLog());
    }

    [Fact]
    public void WritesToTheLogWhatTheWindowMetBeforeTheLogWasOpen()
    {
        Directory.CreateDirectory(Profile);
        File.WriteAllText(Path.Combine(Profile, "window.json"), "{ damaged");

        var game = Start(["--profile", Profile]);
        Assert.True(SpinWait.SpinUntil(() => game.HasExited || ReadLog().Contains("No sound device"), Patience));

        Assert.Contains("The window's last place could not be read", ReadLog());
    }

    static void AssertRefuses(Process game, string reason)
    {
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        // Exactly one line may reach the error stream, so a stack trace would fail here.
        string sentence = Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n'));
        Assert.Contains(reason, sentence);
    }

    string ReadLog()
    {
        string path = Path.Combine(Profile, "log.txt");
        if (!File.Exists(path))
            return "";
        // The running game still has the log open for writing, so the reader must share it for
        // both.
        using var log = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }

    Process Start(string[] arguments, string? videoDriver = "dummy", bool loggedIn = false)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Parapet.dll"), .. arguments]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = loggedIn ? folder.Path : null,
                ["SDL_VIDEO_DRIVER"] = videoDriver,
                ["SDL_AUDIO_DRIVER"] = "none",
            },
        };
        // Recorded before it is returned, so that a failing assertion leaves no game behind.
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
