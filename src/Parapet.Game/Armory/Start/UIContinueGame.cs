namespace Parapet.Game.Armory;

/// <summary>A button that starts the next battle with whatever ammunition there is.</summary>
public sealed class UIContinueGame : StageStarter;
