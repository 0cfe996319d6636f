namespace Parapet.Game.Core;

/// <summary>Removes its object a fixed time after its creation.</summary>
public sealed class Destroy : Behaviour
{
    public float lifetime = 2;

    protected override void OnCreate() => Entity.Destroy(lifetime);
}
