/*
 * Checks the timers of a behaviour by stepping the world and counting calls or reading notes.
 * Sixty steps make a second, so the expected counts follow from the step numbers. Each test gets a
 * new world, probe and counter.
 */
namespace Parapet.Tests;

public sealed class TimerTests : IDisposable
{
    readonly SmallWorld world = new();
    readonly Probe probe = Scene.Add(new Entity("Clock")).Add(new Probe());
    int calls;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0.01f, 6000)]
    [InlineData(0.1f, 600)]
    [InlineData(0.07f, 857)]
    public void A_repeating_timer_keeps_its_remainder_for_a_minute(float seconds, int expected)
    {
        // At 0.01 seconds the timer falls due more than once in some steps. At 0.07 it fits 857.14
        // times into the minute, so 857 calls show that no fraction was lost.
        probe.Repeat(seconds, Count);
        world.Step(3600);
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void Timers_run_as_they_fall_due_and_can_be_cancelled_by_method_even_from_within()
    {
        probe.Once(0.012f, () => world.Note("second"));
        probe.Once(0.011f, () => world.Note("first"));
        probe.Once(0.5f, Count);
        probe.Once(0.6f, Count);
        probe.Repeat(0.001f, Quit);
        // One call cancels both timers that were set with Count.
        probe.Forget(Count);

        Assert.Equal("quit first second", world.Step(60).TakeNotes());
        Assert.Equal(0, calls);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    public void A_timer_that_sets_itself_again_with_no_delay_runs_once_a_step_and_blocks_no_other(float delay)
    {
        probe.Once(delay, Again);
        probe.Once(0.1f, () => world.Note("other"));

        Assert.Equal("other", world.Step(6).TakeNotes());
        Assert.Equal(6, calls);

        void Again()
        {
            // The limit ends the chain even if it were to run within a single step.
            if (++calls < 100)
                probe.Once(delay, Again);
        }
    }

    [Fact]
    public void Timers_go_on_while_their_behaviour_is_off_and_end_when_it_is_removed()
    {
        probe.Repeat(0.1f, Count);
        probe.Enabled = false;
        world.Step(12);
        probe.Remove();
        world.Step(12);
        // The first 12 steps last 0.2 seconds and give two calls.
        Assert.Equal(2, calls);
    }

    void Count() => calls++;

    void Quit()
    {
        world.Note("quit");
        probe.Forget(Quit);
    }
}
