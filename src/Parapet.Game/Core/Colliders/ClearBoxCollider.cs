namespace Parapet.Game.Core;

/// <summary>Switches its circle collider off after a moment, so that a blast hurts only as it bursts.</summary>
public sealed class ClearBoxCollider : Behaviour
{
    public float fClearBoxColliderTime;

    // Bound once: a blast that comes back from its template keeps it.
    readonly Action clear;

    public ClearBoxCollider() => clear = ClearCollider;

    public void ClearCollider() => Entity.Find<CircleCollider>()?.Enabled = false;

    protected override void OnStart() => After(fClearBoxColliderTime, clear);
}
