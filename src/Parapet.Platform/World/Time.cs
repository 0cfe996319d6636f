namespace Parapet.Platform;

/// <summary>The world's clock. Game time follows <see cref="Scale"/>; real time goes on regardless.</summary>
public static class Time
{
    /// <summary>The real seconds that one step stands for.</summary>
    public const float Step = 1 / 60f;

    /// <summary>Game seconds since launch.</summary>
    public static double Now => World.Current.Now;

    /// <summary>The steps taken since launch, paused or not: what is worked out once a step is stamped with it.</summary>
    public static long Steps => World.Current.Steps;

    /// <summary>The game seconds of this step.</summary>
    public static float Delta => World.Current.Delta;

    /// <summary>1 in play, 0 while paused.</summary>
    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = value;
    }
}
