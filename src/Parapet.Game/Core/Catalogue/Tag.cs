namespace Parapet.Game.Core;

/// <summary>The tags that both the menus and the battle know.</summary>
public static class Tag
{
    /// <summary>The current full-screen panel.</summary>
    public const string MainUI = "MainUI";
    public const string GoldUI = "GoldUI";
    public const string DiamondUI = "DiamondUI";
    public const string GameLevelUI = "GameLevelUI";
    public const string Message = "Message";

    /// <summary>A panel that holds the game paused.</summary>
    public const string Pause = "Pause";

    public const string Achievement = "Achievement";
    public const string Music = "Music";
    public const string Audio = "Audio";
    public const string AudioNoloop = "AudioNoloop";
    public const string AudioNoloopEnemyHit = "AudioNoloopEnemyHit";
    public const string AudioNoloopEnemyShoot = "AudioNoloopEnemyShoot";
}
