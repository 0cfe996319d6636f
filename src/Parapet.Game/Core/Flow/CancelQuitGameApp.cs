namespace Parapet.Game.Core;

/// <summary>A button that ends the pause.</summary>
public sealed class CancelQuitGameApp : Behaviour
{
    protected override void OnClick() => Time.Scale = 1;
}
