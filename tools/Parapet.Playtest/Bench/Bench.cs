/*
 * Runs the benchmarks in a fixed order and prints their figures. Run weighs leaks, then times the
 * step, and only with a window goes on to frames, textures, start and peak; RunSteps does the step
 * alone. Each names its figures up front, so one that is never set prints as "not measured".
 */
using Parapet.Desktop;

namespace Parapet.Playtest;

/// <summary>Measures the game's speed and memory.</summary>
static class Bench
{
    public static int Run()
    {
        var report = new Report(
            "step_ns_per_enemy",
            "step_growth_4x",
            "step_p99_share",
            "frame_vs_raw",
            "crowd_step_bytes",
            "gen2_collections",
            "start_vs_bare",
            "texture_mb",
            "peak_mb",
            "leak_percent",
            "draw_calls",
            "quiet_step_bytes"
        );
        var window = TryOpenWindow();
        // First, while the heap holds nothing that the other measurements have left.
        Leaks.Measure(report, window);
        MeasureTheStep(report);
        if (window != null)
        {
            // This window closes before ProcessBench starts programs that open their own.
            using (window)
            {
                CrowdBench.MeasureFrames(report, window);
                TextureBench.Measure(report, window);
            }
            ProcessBench.MeasureStart(report);
            ProcessBench.MeasurePeak(report);
        }
        report.Print();
        // Without a window the report still prints, but exit code 1 marks it as incomplete.
        return window == null ? 1 : 0;
    }

    /// <summary>The figures of the step alone, which need no window.</summary>
    public static int RunSteps()
    {
        var report = new Report(
            "step_ns_per_enemy",
            "step_growth_4x",
            "step_p99_share",
            "crowd_step_bytes",
            "gen2_collections",
            "quiet_step_bytes"
        );
        MeasureTheStep(report);
        report.Print();
        return 0;
    }

    static void MeasureTheStep(Report report)
    {
        QuietSteps.Measure(report);
        CrowdBench.MeasureSteps(report);
        CrowdBench.MeasureAllocation(report);
    }

    static Window? TryOpenWindow()
    {
        try
        {
            // With vsync on, a present could wait for the display, and frame times would include
            // that wait.
            return new Window(vsync: false);
        }
        catch (StartupException refusal)
        {
            Report.Note($"{refusal.Message} Frames, textures, the start and the peak memory cannot be measured.");
            return null;
        }
    }
}
