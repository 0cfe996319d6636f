namespace Parapet.Game.Core;

/// <summary>Destroys its object once its own particles have died.</summary>
public sealed class particleSingleClear : Behaviour
{
    ParticleEmitter? psThis;

    protected override void OnFrame()
    {
        if (psThis == null)
            psThis = Entity.Find<ParticleEmitter>();
        else if (!psThis.IsAlive)
            Entity.Destroy();
    }
}
