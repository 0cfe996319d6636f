namespace Parapet.Game.Core;

/// <summary>Switches its circle collider off after a moment, so that a blast hurts only as it bursts.</summary>
public sealed class ClearBoxCollider : Behaviour
{
    public float fClearBoxColliderTime;

    public void ClearCollider() => Entity.Find<CircleCollider>()?.Enabled = false;

    protected override void OnStart() => After(fClearBoxColliderTime, ClearCollider);
}
