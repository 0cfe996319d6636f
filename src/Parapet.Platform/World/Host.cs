namespace Parapet.Platform;

/// <summary>All that a world takes from outside. With the input, it decides everything that happens.</summary>
public sealed record Host
{
    public required ProfileFolder Profile { get; init; }
    public int Seed { get; init; }

    /// <summary>The outside services cannot be reached.</summary>
    public bool Offline { get; init; }

    /// <summary>Tells the date.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IAudioOutput? Audio { get; init; }
    public Action<Uri>? OpenUrl { get; init; }
}
