namespace Parapet.Playtest;

/// <summary>How a headless game is launched.</summary>
public sealed record LaunchOptions
{
    public int Seed { get; init; } = 1;
    public bool Offline { get; init; }
    public bool Developer { get; init; }

    /// <summary>The profile's folder; none keeps it in memory.</summary>
    public string? ProfileDirectory { get; init; }

    /// <summary>Where sounds go; with none they are only noted.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Is given the path and the text of each balance file, and returns the text to use.</summary>
    public Func<string, string, string>? EditBalance { get; init; }
}
