namespace Parapet.Game.Core;

/// <summary>Fire speeds and reload speeds are ratings below 100: the hundredths of a second that they save.</summary>
public static class Rate
{
    /// <summary>The highest rating that leaves an interval.</summary>
    public const int Highest = 99;

    const float ShortestSeconds = 0.05f;

    public static float ToSeconds(float rating) => (100 - rating) / 100;

    /// <summary>Seconds that a timer can repeat at: 0 or less counts as a twentieth.</summary>
    public static float Interval(float seconds) => seconds > 0 ? seconds : ShortestSeconds;
}
