namespace Parapet.Game.Scenes;

/// <summary>What this launch builds its scenes from.</summary>
public static class Setup
{
    public static Balance Balance { get; internal set; } = null!;

    /// <summary>The test buttons are shown.</summary>
    public static bool Developer { get; internal set; }
}
