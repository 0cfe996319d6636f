/*
 * Checks how StepClock turns uneven frame times into whole game steps at sixty a second. Advance
 * takes the time since the last frame and returns the steps now due, carrying the remainder over
 * in the clock, so the order of calls within a test matters. xUnit builds the class anew for each
 * case, which gives every case a fresh clock.
 */
using Parapet.Desktop;

namespace Parapet.Tests.Desktop;

public sealed class StepClockTests
{
    readonly StepClock clock = new();

    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    public void TenMinutesAreTheSameStepsAtAnyFrameRate(double rate)
    {
        int steps = Enumerable.Range(0, (int)Math.Round(600 * rate)).Sum(_ => Advance(1000 / rate));

        Assert.InRange(steps, 35_999, 36_001);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(8.3)]
    [InlineData(12)]
    public void JitterAtSixtyHertzNeverSkipsOrDoublesAStep(double firstFrameMilliseconds)
    {
        Advance(firstFrameMilliseconds);

        // Frames alternate between about 19.7 and 13.7 ms.
        for (int frame = 0; frame < 600; frame++)
            Assert.Equal(1, Advance(1000 / 60.0 + (frame % 2 == 0 ? 3 : -3)));
    }

    [Fact]
    public void ALongStallIsDroppedRatherThanCaughtUp()
    {
        // Five seconds would be 300 steps, but 15 are given, a quarter of a second. The next frame
        // brings one step, so the rest is not owed.
        Assert.Equal(15, Advance(5000));
        Assert.Equal(1, Advance(1000 / 60.0));
    }

    [Fact]
    public void SleepingAsLongAsItSaysBringsOneStep()
    {
        Assert.Equal(0, Advance(2));
        Assert.InRange(clock.UntilNextStep.TotalMilliseconds, 1, 17);
        Assert.Equal(1, Advance(clock.UntilNextStep.TotalMilliseconds + 0.01));
    }

    int Advance(double milliseconds) => clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
}
