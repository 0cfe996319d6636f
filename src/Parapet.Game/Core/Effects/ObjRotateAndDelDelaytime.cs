namespace Parapet.Game.Core;

/// <summary>Turns its object by a random angle at its start, so that no two bursts look alike.</summary>
public sealed class ObjRotateAndDelDelaytime : Behaviour
{
    protected override void OnStart() => Entity.Spin(Rng.CosmeticInt(0, 360));
}
