namespace Parapet.Game.Core;

/// <summary>A button that quits the game.</summary>
public sealed class QuitGameApp : Behaviour
{
    protected override void OnClick() => Device.Quit();
}
