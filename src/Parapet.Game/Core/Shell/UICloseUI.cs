namespace Parapet.Game.Core;

/// <summary>A button that destroys a panel.</summary>
public sealed class UICloseUI : Behaviour
{
    public Entity? objCloseUI;

    protected override void OnClick() => objCloseUI?.Destroy();
}
