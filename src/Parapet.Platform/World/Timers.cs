namespace Parapet.Platform;

/// <summary>A pending call. One without a method has been cancelled.</summary>
sealed class Timer
{
    public Node Owner = null!;
    public Action? Method;
    public double Interval;
    public Timer? NextOfOwner;
}

/// <summary>All timers of a world, on game time. They run in the order in which they fall due.</summary>
sealed class Timers
{
    /// <summary>Keeps a delay such as 0.1f, a hair over six steps, from costing a seventh.</summary>
    const double Slack = 1e-4;

    readonly PriorityQueue<Timer, (double Due, long Order)> queue = new(World.UsualCount);
    readonly Stack<Timer> spare = new(World.UsualCount);
    double now;
    long order;
    bool running;

    public static void Cancel(Node owner, Action method)
    {
        for (var timer = owner.FirstTimer; timer != null; timer = timer.NextOfOwner)
            if (timer.Method == method)
                timer.Method = null;
    }

    public static void CancelAll(Node owner)
    {
        for (var timer = owner.FirstTimer; timer != null; timer = timer.NextOfOwner)
            timer.Method = null;
    }

    /// <param name="interval">The seconds between repeats; 0 for a single call.</param>
    public void Start(Node owner, float delay, float interval, Action method)
    {
        if (owner.IsDestroyed)
            return;
        var timer = spare.TryPop(out var used) ? used : new Timer();
        (timer.Owner, timer.Method, timer.Interval, timer.NextOfOwner) = (owner, method, interval, owner.FirstTimer);
        owner.FirstTimer = timer;
        // What a timer sets waits for the next step, or one that sets itself again at once would never let go.
        // The comparison also keeps a delay that is not a number from blocking the head of the queue.
        var least = running ? 2 * Slack : 0;
        queue.Enqueue(timer, (now + (delay > least ? delay : least), order++));
    }

    public void RunUntil(double time)
    {
        (now, running) = (time, true);
        while (queue.TryPeek(out var timer, out var key) && key.Due <= now + Slack)
        {
            queue.Dequeue();
            var method = timer.Method;
            if (method != null && timer.Interval > 0)
                queue.Enqueue(timer, (key.Due + timer.Interval, order++));
            else
                Retire(timer);
            if (method != null)
                Callbacks.Run(method);
        }
        running = false;
    }

    void Retire(Timer timer)
    {
        if (timer.Owner.FirstTimer == timer)
            timer.Owner.FirstTimer = timer.NextOfOwner;
        else
        {
            var before = timer.Owner.FirstTimer!;
            while (before.NextOfOwner != timer)
                before = before.NextOfOwner!;
            before.NextOfOwner = timer.NextOfOwner;
        }
        (timer.Owner, timer.Method, timer.NextOfOwner) = (null!, null, null);
        spare.Push(timer);
    }
}
