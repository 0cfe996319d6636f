namespace Parapet.Playtest;

/// <summary>A state that the game must never be in, or never for long.</summary>
/// <param name="Seconds">For how much game time on end it may be broken.</param>
sealed record Rule(string Complaint, Func<bool> IsBroken, float Seconds = 0)
{
    double? brokenSince;

    /// <summary>It is costly, and so is looked at only once a second.</summary>
    public bool Costly { get; init; }

    public void Check()
    {
        // A restart sets the clock back.
        brokenSince = IsBroken() ? Math.Min(brokenSince ?? Time.Now, Time.Now) : null;
        if (Time.Now - brokenSince >= Seconds)
            throw new InvalidOperationException(Complaint);
    }
}
