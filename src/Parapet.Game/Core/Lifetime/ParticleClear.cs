namespace Parapet.Game.Core;

/// <summary>Destroys its object once the particles of all its children have died.</summary>
public sealed class ParticleClear : Behaviour
{
    // The child's emitter that was alive at the last look most likely still is, and asking it alone reads far less of
    // the heap than walking the children; it counts while it is still a child's.
    ParticleEmitter? lastAlive;

    protected override void OnAfterFrame()
    {
        if (lastAlive is { IsAlive: true, IsDestroyed: false } && lastAlive.Entity.Parent == Entity)
            return;
        for (var i = 0; i < Entity.Children.Count; i++)
            if (Entity.Children[i].Find<ParticleEmitter>() is { IsAlive: true } emitter)
            {
                lastAlive = emitter;
                return;
            }
        Entity.Destroy();
    }
}
