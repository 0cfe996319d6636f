namespace Parapet.Tests;

/// <summary>The costs of a battle that are the same on every machine. The benchmark measures the others.</summary>
public sealed class CostTests
{
    [Fact]
    public void A_crowd_takes_few_draw_calls()
    {
        using var crowd = new Crowd(100);
        var frame = new DrawList();

        for (var step = 0; step < 60; step++)
        {
            crowd.Reinforce();
            crowd.Game.Step().World.Draw(frame);
            Assert.InRange(frame.Batches.Length, 1, 40);
        }
        Assert.True(Crowd.OnScreen >= 50, $"Only {Crowd.OnScreen} enemies were drawn.");
    }

    /// <summary>
    /// Also while another thread keeps the heap busy, as other tests' leftovers may: the whole heap is then collected
    /// again and again, in the background where the collector may, and the count must still see only what the step made.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_step_that_creates_nothing_allocates_nothing(bool heapBusy)
    {
        using var churn = heapBusy ? new HeapChurn() : null;
        var quiet = QuietSteps.Measure();

        Assert.True(quiet.Count > 500, $"Only {quiet.Count} steps were quiet.");
        Assert.DoesNotContain(quiet, bytes => bytes > 0);
    }

    [Fact]
    public void Nothing_of_a_battle_outlives_the_next()
    {
        using var game = Garrison.Launch(level: 25);
        List<WeakReference<Entity>> seen = [];
        var steps = 0;
        game.ManTheWall()
            .Fight(() =>
            {
                game.Step();
                if (++steps % 30 == 0)
                    seen.AddRange(Scene.Entities.Select(entity => new WeakReference<Entity>(entity)));
            });

        game.GoHome().ManTheWall().Fight(() => game.Step()).GoHome();
        GC.Collect();

        var survivors = seen.Select(weak => weak.TryGetTarget(out var entity) ? entity : null);
        Assert.Empty(survivors.Where(entity => entity is { IsDestroyed: true }).Distinct());
    }
}

/// <summary>A thread that keeps replacing small objects in a large set, so that they live long enough to fill the heap.</summary>
sealed class HeapChurn : IDisposable
{
    readonly Thread thread;
    volatile bool stopping;

    public HeapChurn()
    {
        thread = new Thread(Churn) { IsBackground = true };
        thread.Start();
    }

    public void Dispose()
    {
        stopping = true;
        thread.Join();
    }

    void Churn()
    {
        var kept = new object[100_000];
        var dice = new Random(3);
        while (!stopping)
            kept[dice.Next(kept.Length)] = new byte[dice.Next(16, 600)];
    }
}
