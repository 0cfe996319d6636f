namespace Parapet.Platform;

/// <summary>Holds the services' answers until a later step, so that none arrives inside the call that asked.</summary>
sealed class AnswerQueue
{
    readonly List<(double Due, Action Deliver)> waiting = [];
    double now;

    /// <summary>The seconds that it has been stepped through.</summary>
    public double Now => now;

    public void Post(Action deliver, float delaySeconds = 0) => waiting.Add((now + delaySeconds, deliver));

    public void Step(float seconds)
    {
        now += seconds;

        // What an answer posts in turn lies beyond these, and waits for the next step.
        int index = 0;
        for (int left = waiting.Count; left > 0; left--)
        {
            var (due, deliver) = waiting[index];
            if (due > now)
            {
                index++;
                continue;
            }

            // Removed first: an answer whose listener throws must not come again.
            waiting.RemoveAt(index);
            deliver();
        }
    }
}
