namespace Parapet.Game.Battle;

/// <summary>Ground spikes: they strike for a moment, on a steady beat.</summary>
public sealed class DiciHit : Behaviour
{
    const float StrikeSeconds = 0.1f;

    /// <summary>Longer than the strike, which alone would be a mere flicker.</summary>
    const float RaisedSeconds = 0.25f;

    public float fFireSpeed;
    public required Entity objRaised;

    Action stopFire = null!;
    Action lower = null!;

    public void DiciFire()
    {
        Get<BoxCollider>().Enabled = objRaised.Active = true;
        After(StrikeSeconds, stopFire);
        After(RaisedSeconds, lower);
    }

    public void StopFire() => Get<BoxCollider>().Enabled = false;

    protected override void OnStart()
    {
        (stopFire, lower) = (StopFire, () => objRaised.Active = false);
        fFireSpeed = Rate.Interval(Rate.ToSeconds(fFireSpeed));
        Every(fFireSpeed, DiciFire);
    }
}
