namespace Parapet.Game.Battle;

/// <summary>Drops puffs along a rocket's way. They stand on their own, so they linger after it has burst.</summary>
public sealed class SmokeTrail(Entity puff) : Behaviour
{
    const float SecondsApart = 1 / 30f;

    protected override void OnStart() => Every(SecondsApart, Drop, SecondsApart);

    void Drop() => puff.Spawn(Entity.Position, Entity.Rotation);
}
