namespace Parapet.Game.Core;

/// <summary>A button that shows an object if it is hidden, and hides it if it is shown.</summary>
public sealed class UIHidOrShow : Behaviour
{
    public Entity? objUIWeaponChoose;

    protected override void OnClick() => objUIWeaponChoose?.Active = !objUIWeaponChoose.Active;
}
