using System.Diagnostics;
using System.Globalization;

namespace Parapet.Playtest;

/// <summary>The measurements that need a process of their own.</summary>
static class ProcessBench
{
    const int Starts = 9;
    const string HomeScreenLine = $"Showing {SceneChangeGlobe.Main}";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Long enough for the formations and a boss wave of a late level to be on the field.</summary>
    const int PeakSeconds = 60;

    /// <summary>A level with formations and bosses.</summary>
    const int PeakLevel = 100;

    /// <summary>Times the published game, with a returning player's profile, against a bare window.</summary>
    public static void MeasureStart(Report report)
    {
        using var folder = new ScratchFolder();
        var log = Path.Combine(folder.Path, "log.txt");
        var executable = ShippedGame.Executable;
        var first = TimeGame();
        Timings bare = new(),
            game = new();
        for (var i = 0; i < Starts; i++)
        {
            bare.Add(TimeUntil(process => process.StandardOutput.ReadLine() != null, Beside("Parapet.BareWindow")));
            game.Add(TimeGame());
        }
        Report.Note(
            $"Launch to a bare window {bare.Median:F0} ms, to the home screen {game.Median:F0} ms ({first:F0} ms with a new profile)."
        );
        report.Set("start_vs_bare", game.Median / bare.Median, 2);

        double TimeGame()
        {
            File.Delete(log);
            return TimeUntil(_ => Says(log, HomeScreenLine), executable, "--profile", folder.Path);
        }
    }

    /// <summary>
    /// Plays the published game in a level-100 battle, as a player would with the mouse, and reads its peak.
    /// </summary>
    public static void MeasurePeak(Report report)
    {
        if (!RealHand.IsThere)
        {
            Report.Note($"Without xdotool the game's own executable cannot be played, so its peak is not measured.");
            return;
        }
        using var folder = new ScratchFolder();
        using (Garrison.Launch(PeakLevel, new() { ProfileDirectory = folder.Path })) { }
        var log = Path.Combine(folder.Path, "log.txt");
        using var process = Start(ShippedGame.Executable, "--profile", folder.Path);
        try
        {
            Await(() => Says(log, HomeScreenLine), process);
            var hand = RealHand.Find(process.Id);
            Await(() => hand.StartBattle() && Says(log, $"Showing {SceneChangeGlobe.Play}"), process);
            hand.HoldFire(PeakSeconds);
            process.Refresh();
            report.Set("peak_mb", process.PeakWorkingSet64 / 1e6, 0);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    static void Await(Func<bool> holds, Process process)
    {
        var watch = Stopwatch.StartNew();
        for (; !holds(); Thread.Sleep(100))
            if (process.HasExited || watch.Elapsed > Patience)
                throw new InvalidOperationException("The game did not get there.");
    }

    static double TimeUntil(Func<Process, bool> isReady, string program, params string[] arguments)
    {
        var watch = Stopwatch.StartNew();
        using var process = Start(program, arguments);
        try
        {
            for (; !isReady(process); Thread.Sleep(1))
                if (process.HasExited || watch.Elapsed > Patience)
                    throw new InvalidOperationException($"{Path.GetFileName(program)} did not come up.");
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    static string Beside(string program) =>
        Path.Combine(AppContext.BaseDirectory, program + (OperatingSystem.IsWindows() ? ".exe" : ""));

    static Process Start(string executable, params string[] arguments)
    {
        return Process.Start(
            new ProcessStartInfo(executable, arguments)
            {
                RedirectStandardOutput = true,
                Environment =
                {
                    // This device loads and mixes like any other, but is silent and is there on every machine.
                    ["SDL_AUDIO_DRIVER"] = "dummy",
                },
            }
        )!;
    }

    static bool Says(string log, string line)
    {
        if (!File.Exists(log))
            return false;
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(line, StringComparison.Ordinal);
    }
}
