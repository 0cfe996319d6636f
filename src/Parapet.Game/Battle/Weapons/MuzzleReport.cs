namespace Parapet.Game.Battle;

/// <summary>Leaves a shot's sound and smoke at the muzzle, where they last even if the weapon is put away.</summary>
public sealed class MuzzleReport(Entity report) : Behaviour
{
    // No two shots of a burst sound quite alike.
    const float LowestPitch = 0.97f;
    const float HighestPitch = 1.07f;

    public void Emit() =>
        report.Spawn(Entity.Position, Entity.Rotation).Get<AudioManagerClass>().Pitch = Rng.Cosmetic(
            LowestPitch,
            HighestPitch
        );
}
