using System.Diagnostics;
using Parapet.Desktop;

namespace Parapet.Playtest;

/// <summary>What this tool does when the benchmark starts it as a process to be measured.</summary>
static class Subjects
{
    public const string BareWindow = "bench-bare-window";
    public const string Battle = "bench-battle";

    const int Level = 100;

    /// <summary>The battle runs faster than the clock, or it would take over three minutes.</summary>
    const int StepsPerFrame = 10;

    /// <summary>Shows one black frame, and says so.</summary>
    public static int ShowBareWindow()
    {
        using var window = new Window();
        window.Present(new DrawList());
        Console.OpenStandardOutput().Write("shown\n"u8);
        return 0;
    }

    /// <summary>Plays from the home screen to a victory with window and sound, and prints its peak memory.</summary>
    public static int PlayBattle()
    {
        using var window = new Window(vsync: false);
        using var sound = SoundDevice.Open();
        using var folder = new ScratchFolder();
        using var game = Garrison.Launch(Level, new() { ProfileDirectory = folder.Path, Audio = sound });
        var loop = new GameLoop(window, game.World, sound);
        var steps = 0;
        loop.Frame(steps: 1);
        game.ManTheWall()
            .Fight(() =>
            {
                if (steps++ % StepsPerFrame == 0)
                    loop.Frame(steps: 1);
                else
                    game.World.Step();
            });
        loop.Frame(steps: 1);
        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
        return 0;
    }
}
