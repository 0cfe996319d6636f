using System.Diagnostics;
using Parapet.Desktop;

namespace Parapet.Playtest;

/// <summary>Times the crowd's steps and frames, with the profile on the disk and the draw list filled as in play.</summary>
static class CrowdBench
{
    const int Rounds = 5;
    const int StepsPerRound = 20 * 60;
    const int AllocationSteps = 3 * 60 * 60;
    const int Frames = 60;
    const double StepMilliseconds = 1000.0 / 60;

    public static void MeasureSteps(Report report)
    {
        Timings quarter = new(),
            full = new(),
            tail = new(),
            worst = new(),
            drawing = new(),
            memory = new();
        var drawCalls = 0;
        // The two sizes take turns, so that a busy machine slows both alike.
        for (var round = 0; round < Rounds; round++)
        {
            quarter.Add(TimeSteps(Crowd.FullSize / 4).Steps.Mean);
            var (steps, draws, calls) = TimeSteps(Crowd.FullSize);
            full.Add(steps.Mean);
            tail.Add(steps.Percentile(99));
            worst.Add(steps.Percentile(100));
            drawing.Add(draws.Median);
            memory.Add(MemoryProbe.Nanoseconds());
            drawCalls = Math.Max(drawCalls, calls);
        }
        Report.Note($"Mean step {quarter.Median:F3} ms with 250 enemies, {full.Median:F3} ms with 1,000.");
        Report.Note($"With 1,000 the 99th percentile is {tail.Median:F3} ms and the worst step {worst.Median:F3} ms.");
        Report.Note($"Filling the draw list between the steps takes {drawing.Median:F2} ms.");
        Report.Note($"A random read within 8 MB takes {memory.Median:F0} ns; above 50 the shared cache is not ours.");
        report.Set("step_ns_per_enemy", full.Median * 1e6 / Crowd.FullSize, 0);
        report.Set("step_growth_4x", full.Median / quarter.Median, 2);
        report.Set("step_p99_share", tail.Median / StepMilliseconds, 3);
        report.Set("draw_calls", drawCalls, 0);
    }

    /// <summary>Three minutes of the crowd, drawn after every step.</summary>
    public static void MeasureAllocation(Report report)
    {
        using var folder = new ScratchFolder();
        using var crowd = new Crowd(Crowd.FullSize, folder.Path);
        var list = new DrawList();
        // A list grows to a crowd's size at its first fill, by arrays large enough to cost a whole collection. A game's
        // list does that once, in its first crowded frame; what is counted here is what the crowd itself leaves.
        crowd.Game.World.Draw(list);
        // The measurements before this one leave garbage of their own, whose collection would otherwise fall due at
        // any moment of these three minutes and be counted against the crowd.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var (bytes, collections) = (0L, GC.CollectionCount(2));
        for (var step = 0; step < AllocationSteps; step++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            crowd.Step();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            crowd.Game.World.Draw(list);
        }
        collections = GC.CollectionCount(2) - collections;
        Report.Note(
            $"In three minutes the crowd allocated {bytes / 1024} kB and the heap was collected whole {collections} times."
        );
        report.Set("crowd_step_bytes", (double)bytes / AllocationSteps, 0);
        report.Set("gen2_collections", collections, 0);
    }

    /// <summary>The real loop: each frame runs the steps that its clock owes, fills the list and presents it.</summary>
    public static void MeasureFrames(Report report, Window window)
    {
        using var folder = new ScratchFolder();
        using var crowd = new Crowd(Crowd.FullSize, folder.Path);
        var loop = new GameLoop(window, crowd.Game.World);
        var list = new DrawList();
        Timings whole = new(),
            raw = new();
        var (steps, started, excluded) = (0, Stopwatch.StartNew(), TimeSpan.Zero);
        loop.Resume();
        while (whole.Count < Frames)
        {
            crowd.Reinforce();
            var start = Stopwatch.GetTimestamp();
            var owed = loop.KeepTime();
            if (owed == 0)
                continue;
            whole.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            steps += owed;
            // The world has not moved since, so this is the list that the frame presented.
            var aside = Stopwatch.GetTimestamp();
            list.PixelsPerUnit = window.Letterbox.PixelsPerUnit;
            crowd.Game.World.Draw(list);
            raw.Time(() => window.Present(list));
            // The clock must not count this second present as time that the world owes.
            var spent = Stopwatch.GetElapsedTime(aside);
            excluded += spent;
            loop.Exclude(spent);
        }
        var seconds = (started.Elapsed - excluded).TotalSeconds;
        Report.Note($"The {window.RendererName} renderer, at {window.Letterbox.Width} x {window.Letterbox.Height}:");
        Report.Note(
            $"{Frames / seconds:F1} frames a second with {(double)steps / Frames:F1} steps each; a whole frame {whole.Median:F2} ms, presenting its list alone {raw.Median:F2} ms."
        );
        report.Set("frame_vs_raw", whole.Median / raw.Median, 2);
    }

    static (Timings Steps, Timings Drawing, int DrawCalls) TimeSteps(int enemies)
    {
        using var folder = new ScratchFolder();
        using var crowd = new Crowd(enemies, folder.Path);
        var list = new DrawList();
        Timings steps = new(),
            drawing = new();
        var drawCalls = 0;
        for (var step = 0; step < StepsPerRound; step++)
        {
            steps.Time(crowd.Step);
            drawing.Time(() => crowd.Game.World.Draw(list));
            drawCalls = Math.Max(drawCalls, list.Batches.Length);
        }
        return (steps, drawing, drawCalls);
    }
}
