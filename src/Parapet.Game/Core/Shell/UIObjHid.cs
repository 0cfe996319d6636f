namespace Parapet.Game.Core;

/// <summary>A button that hides an object, which can be shown again.</summary>
public sealed class UIObjHid : Behaviour
{
    public Entity? objHid;

    protected override void OnClick() => objHid?.Active = false;
}
