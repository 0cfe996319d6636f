using Parapet.Desktop;

namespace Parapet.Playtest;

/// <summary>Times the crowd's steps and frames, with the profile on the disk.</summary>
static class CrowdBench
{
    const int Rounds = 5;
    const int StepsPerRound = 15 * 60;
    const int Frames = 200;
    const double StepMilliseconds = 1000.0 / 60;

    public static void MeasureSteps(Report report)
    {
        Timings quarter = new(),
            full = new(),
            tail = new(),
            worst = new();
        // The two sizes take turns, so that a busy machine slows both alike.
        for (var round = 0; round < Rounds; round++)
        {
            quarter.Add(TimeSteps(Crowd.FullSize / 4, out _).Mean);
            var steps = TimeSteps(Crowd.FullSize, out var drawCalls);
            full.Add(steps.Mean);
            tail.Add(steps.Percentile(99));
            worst.Add(steps.Percentile(100));
            report.Set("draw_calls", drawCalls, 0);
        }
        Report.Note($"Mean step {quarter.Median:F3} ms with 250 enemies, {full.Median:F3} ms with 1,000.");
        Report.Note($"With 1,000 the 99th percentile is {tail.Median:F3} ms and the worst step {worst.Median:F3} ms.");
        report.Set("step_growth_4x", full.Median / quarter.Median, 2);
        report.Set("step_p99_share", tail.Median / StepMilliseconds, 3);
    }

    public static void MeasureFrames(Report report, Window window)
    {
        using var folder = new ScratchFolder();
        using var crowd = new Crowd(Crowd.FullSize, folder.Path);
        var loop = new GameLoop(window, crowd.Game.World);
        var list = new DrawList { PixelsPerUnit = window.Letterbox.PixelsPerUnit };
        Timings whole = new(),
            drawing = new(),
            raw = new();
        for (var frame = 0; frame < Frames; frame++)
        {
            whole.Time(() =>
            {
                crowd.Reinforce();
                loop.Frame(steps: 1);
            });
            drawing.Time(() => crowd.Game.World.Draw(list));
            raw.Time(() => window.Present(list));
        }
        var (box, quads) = (window.Letterbox, list.Vertices.Length / 4);
        Report.Note(
            $"The {window.RendererName} renderer at {box.Width} x {box.Height}: {quads} quads, {Crowd.OnScreen} enemies on screen."
        );
        Report.Note(
            $"Whole frame {whole.Median:F2} ms, submitting and presenting alone {raw.Median:F2} ms, filling the draw list {drawing.Median:F2} ms."
        );
        report.Set("frame_vs_raw", whole.Median / raw.Median, 2);
    }

    /// <param name="drawCalls">The most that any frame took.</param>
    static Timings TimeSteps(int enemies, out int drawCalls)
    {
        using var folder = new ScratchFolder();
        using var crowd = new Crowd(enemies, folder.Path);
        var (steps, list) = (new Timings(), new DrawList());
        drawCalls = 0;
        for (var step = 0; step < StepsPerRound; step++)
        {
            steps.Time(() =>
            {
                crowd.Reinforce();
                crowd.Game.World.Step();
            });
            // Untimed, but it leaves the next step the cold caches that it has in play.
            crowd.Game.World.Draw(list);
            drawCalls = Math.Max(drawCalls, list.Batches.Length);
        }
        return steps;
    }
}
