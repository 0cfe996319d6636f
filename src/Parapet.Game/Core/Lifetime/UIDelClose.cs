namespace Parapet.Game.Core;

/// <summary>Destroys a panel when its animation or a button says so.</summary>
public sealed class UIDelClose : Behaviour
{
    public Entity? objDelCloseUI;

    public void DelCloseUI() => objDelCloseUI?.Destroy();
}
