using Parapet.Desktop;

namespace Parapet.Playtest;

/// <summary>Times the crowd's steps and frames, with the profile on the disk.</summary>
static class CrowdBench
{
    const int Rounds = 5;
    const int StepsPerRound = 20 * 60;
    const int Frames = 150;
    const double StepMilliseconds = 1000.0 / 60;

    public static void MeasureSteps(Report report)
    {
        Timings quarter = new(),
            full = new(),
            tail = new(),
            worst = new(),
            memory = new();
        // The two sizes take turns, so that a busy machine slows both alike.
        for (var round = 0; round < Rounds; round++)
        {
            quarter.Add(TimeSteps(Crowd.FullSize / 4).Mean);
            var steps = TimeSteps(Crowd.FullSize);
            full.Add(steps.Mean);
            tail.Add(steps.Percentile(99));
            worst.Add(steps.Percentile(100));
            memory.Add(MemoryProbe.Nanoseconds());
        }
        Report.Note($"Mean step {quarter.Median:F3} ms with 250 enemies, {full.Median:F3} ms with 1,000.");
        Report.Note($"With 1,000 the 99th percentile is {tail.Median:F3} ms and the worst step {worst.Median:F3} ms.");
        Report.Note($"A random read within 8 MB takes {memory.Median:F0} ns; above 50 the shared cache is not ours.");
        report.Set("step_growth_4x", full.Median / quarter.Median, 2);
        report.Set("step_p99_share", tail.Median / StepMilliseconds, 3);
    }

    /// <summary>Needs no window. Its steps find the caches as cold as they are in play, so their time is noted too.</summary>
    public static void MeasureDrawing(Report report)
    {
        using var folder = new ScratchFolder();
        using var crowd = new Crowd(Crowd.FullSize, folder.Path);
        var (list, drawCalls) = (new DrawList(), 0);
        Timings steps = new(),
            drawing = new();
        for (var step = 0; step < StepsPerRound; step++)
        {
            steps.Time(crowd.Step);
            drawing.Time(() => crowd.Game.World.Draw(list));
            drawCalls = Math.Max(drawCalls, list.Batches.Length);
        }
        Report.Note(
            $"Filling the draw list takes {drawing.Median:F2} ms: {list.Vertices.Length / 4} quads, {Crowd.OnScreen} enemies on screen."
        );
        Report.Note(
            $"Between drawn frames the mean step is {steps.Mean:F3} ms, the 99th percentile {steps.Percentile(99):F3} ms."
        );
        report.Set("draw_calls", drawCalls, 0);
    }

    public static void MeasureFrames(Report report, Window window)
    {
        using var folder = new ScratchFolder();
        using var crowd = new Crowd(Crowd.FullSize, folder.Path);
        var loop = new GameLoop(window, crowd.Game.World);
        var list = new DrawList { PixelsPerUnit = window.Letterbox.PixelsPerUnit };
        Timings whole = new(),
            raw = new();
        for (var frame = 0; frame < Frames; frame++)
        {
            whole.Time(() =>
            {
                crowd.Reinforce();
                loop.Frame(steps: 1);
            });
            // The world has not moved since, so this is the list that the frame submitted.
            crowd.Game.World.Draw(list);
            raw.Time(() => window.Present(list));
        }
        Report.Note($"The {window.RendererName} renderer, at {window.Letterbox.Width} x {window.Letterbox.Height}:");
        Report.Note($"a whole frame {whole.Median:F2} ms, submitting and presenting alone {raw.Median:F2} ms.");
        report.Set("frame_vs_raw", whole.Median / raw.Median, 2);
    }

    static Timings TimeSteps(int enemies)
    {
        using var folder = new ScratchFolder();
        using var crowd = new Crowd(enemies, folder.Path);
        var steps = new Timings();
        for (var step = 0; step < StepsPerRound; step++)
            steps.Time(crowd.Step);
        return steps;
    }
}
