namespace Parapet.Game.Core;

/// <summary>A button that ends the pause, unless a panel underneath still holds it.</summary>
public sealed class CancelQuitGameApp : Behaviour
{
    protected override void OnClick() => Time.Scale = Tags.Count(Tag.Pause) > 0 ? 0 : 1;
}
