namespace Parapet.Game.Core;

/// <summary>Destroys its object once the particles of all its children have died.</summary>
public sealed class ParticleClear : Behaviour
{
    protected override void OnAfterFrame()
    {
        for (var i = 0; i < Entity.Children.Count; i++)
            if (Entity.Children[i].Find<ParticleEmitter>() is { IsAlive: true })
                return;
        Entity.Destroy();
    }
}
