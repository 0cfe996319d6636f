namespace Parapet.Game.Core;

/// <summary>Switches an object's box collider off when an animation or a button says so.</summary>
public sealed class DisableBoxCollider : Behaviour
{
    public Entity? objColl;

    public void DisableBoxColl() => objColl?.Find<BoxCollider>()?.Enabled = false;
}
