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

    [Fact]
    public void A_step_that_creates_nothing_allocates_nothing()
    {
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
