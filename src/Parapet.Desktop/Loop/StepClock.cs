namespace Parapet.Desktop;

/// <summary>Turns the real time between frames into whole steps of 1/60 s.</summary>
public sealed class StepClock
{
    const int StepsPerSecond = 60;
    const double LongestBacklogSeconds = 0.25;

    // Both in steps: how far a frame may be off the beat, and how far keeping the beat may take us from real time.
    const double Jitter = 0.3;
    const double Slack = 0.75;

    /// <summary>The steps by which the world is behind real time; negative when it is ahead.</summary>
    double owed;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, 0.5 - owed) / StepsPerSecond);

    /// <summary>Returns how many steps to run for a frame that took this long.</summary>
    public int Advance(TimeSpan elapsed)
    {
        double passed = Math.Min(elapsed.TotalSeconds, LongestBacklogSeconds) * StepsPerSecond;
        owed += passed;

        // At 60 Hz the frames are measured a little early or late. Counted strictly they would stutter between
        // no step and two, so a frame that is about on the beat keeps to it, and the difference is carried over.
        double beat = Math.Round(passed);
        bool keepsBeat = beat > 0 && Math.Abs(passed - beat) < Jitter && Math.Abs(owed - beat) < Slack;
        int steps = (int)(keepsBeat ? beat : Math.Max(0, Math.Round(owed)));
        owed -= steps;
        return steps;
    }
}
