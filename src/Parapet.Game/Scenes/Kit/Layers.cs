namespace Parapet.Game.Scenes;

/// <summary>The panel layers of the UI, back to front.</summary>
static class Layers
{
    public const int Backdrop = -2;

    /// <summary>What floats over the battlefield but under the HUD: health bars and damage numbers.</summary>
    public const int Battlefield = -1;

    public const int Screen = 0;
    public const int Counters = 5;
    public const int Dialog = 10;

    /// <summary>What the outside services lay over the game.</summary>
    public const int Service = 20;

    public const int Effect = 30;
    public const int Message = 40;
    public const int QuitDialog = 50;
}
