/*
 * Compares the pointer with the state kept in fire and starts or stops the pulses only when the
 * two differ. A press sets Fire repeating; each Fire enables the hit area's collider and schedules
 * DisableFire to shut it PulseSeconds later.
 */
namespace Parapet.Game.Battle;

/// <summary>A particle weapon: while the screen is pressed its particles reach out, and its hit area pulses.</summary>
public sealed class WeaponParticleFire : Behaviour
{
    public const float SprayLifetime = 1;

    const float IdleLifetime = 0.1f;
    const float PulseSeconds = 0.2f;

    /// <summary>The hit area.</summary>
    public required Entity objBullet;
    public required Entity objBulletParticle;
    public float fRepeatFireTime;
    public float fWaitFireTime;

    bool fire;
    Action pulse = null!;
    Action disableFire = null!;

    public void Fire()
    {
        objBullet.Get<BoxCollider>().Enabled = true;
        After(PulseSeconds, disableFire);
    }

    public void DisableFire() => objBullet.Get<BoxCollider>().Enabled = false;

    protected override void OnCreate() => (pulse, disableFire) = (Fire, DisableFire);

    protected override void OnFrame()
    {
        objBulletParticle.Get<ParticleEmitter>().StartLifetime = Input.PointerHeld ? SprayLifetime : IdleLifetime;
        if (fire == Input.PointerHeld)
            return;
        fire = Input.PointerHeld;
        // A release cancels the repeat alone, so a DisableFire that is already scheduled still
        // shuts the collider after the last pulse.
        if (fire)
            Every(Rate.Interval(fRepeatFireTime), pulse, fWaitFireTime);
        else
            Cancel(pulse);
    }
}
