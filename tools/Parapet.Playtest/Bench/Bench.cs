using Parapet.Desktop;

namespace Parapet.Playtest;

/// <summary>Measures the game's speed and memory.</summary>
static class Bench
{
    public static int Run()
    {
        var report = new Report(
            "frame_vs_raw",
            "step_growth_4x",
            "step_p99_share",
            "draw_calls",
            "quiet_step_bytes",
            "start_vs_bare",
            "peak_mb",
            "leak_percent"
        );
        // First, while the heap holds nothing that the other measurements have left.
        MeasureMemory(report);
        CrowdBench.MeasureSteps(report);
        CrowdBench.MeasureDrawing(report);
        var window = TryOpenWindow();
        if (window != null)
        {
            using (window)
                CrowdBench.MeasureFrames(report, window);
            ProcessBench.MeasureStart(report);
            ProcessBench.MeasurePeak(report);
        }
        report.Print();
        return window == null ? 1 : 0;
    }

    static void MeasureMemory(Report report)
    {
        var (early, late) = Leaks.LiveHeapAfter(5, 30);
        Report.Note($"Live heap {early / 1024} kB after 5 battles, {late / 1024} kB after 30.");
        report.Set("leak_percent", 100.0 * (late - early) / early, 1);

        var quiet = QuietSteps.Measure();
        Report.Note(
            $"{quiet.Count} steps created no entity, tween or text, and {quiet.Count(bytes => bytes > 0)} of them allocated."
        );
        report.Set("quiet_step_bytes", quiet.Max(), 0);
    }

    static Window? TryOpenWindow()
    {
        try
        {
            return new Window(vsync: false);
        }
        catch (StartupException refusal)
        {
            Report.Note($"{refusal.Message} The frame, the start and the peak memory cannot be measured.");
            return null;
        }
    }
}
