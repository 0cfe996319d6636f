using System.Diagnostics;
using System.Globalization;

namespace Parapet.Playtest;

/// <summary>Moves the real mouse over the game's own window, through xdotool.</summary>
sealed class RealHand(string window, int width, int height)
{
    public static bool IsThere => Run("xdotool", "version") != null;

    /// <summary>The window of a process, once it shows one.</summary>
    public static RealHand Find(int process)
    {
        for (var tries = 0; ; tries++, Thread.Sleep(100))
        {
            var window = Run(
                "xdotool",
                "search",
                "--all",
                "--onlyvisible",
                "--pid",
                $"{process}",
                "--name",
                "^Parapet$"
            )
                ?.Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .FirstOrDefault();
            if (window != null && Run("xdotool", "getwindowgeometry", "--shell", window) is { } geometry)
            {
                var sizes = geometry
                    .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                    .Select(line => line.Split('='))
                    .ToDictionary(pair => pair[0], pair => pair[^1]);
                return new(
                    window,
                    int.Parse(sizes["WIDTH"], CultureInfo.InvariantCulture),
                    int.Parse(sizes["HEIGHT"], CultureInfo.InvariantCulture)
                );
            }
            if (tries == 300)
                throw new InvalidOperationException("The game showed no window.");
        }
    }

    /// <summary>Clicks where the home screen has its start button, and where a refill dialog would have its own.</summary>
    public bool StartBattle() => ClickAt(640, 470) && ClickAt(745, 440);

    /// <summary>Holds the button down and sweeps the lanes, as the benchmark's player does.</summary>
    public void HoldFire(int seconds)
    {
        Run("xdotool", "mousedown", "1");
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds; )
            foreach (var y in Enumerable.Range(0, 10))
            {
                MoveTo(480, 200 + 40 * y);
                Thread.Sleep(200);
            }
        Run("xdotool", "mouseup", "1");
    }

    bool ClickAt(int x, int y) => MoveTo(x, y) && Run("xdotool", "click", "1") != null;

    /// <summary>To a point of a picture of 1280 x 720, whatever the size of the window.</summary>
    bool MoveTo(int x, int y) =>
        Run("xdotool", "mousemove", "--window", window, $"{x * width / 1280}", $"{y * height / 720}") != null;

    static string? Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
            )!;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
