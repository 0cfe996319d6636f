namespace Parapet.Game.Battle;

/// <summary>Aims a turret, which turns on a tilted turntable.</summary>
public sealed class TowerRotate : DefenderAim
{
    protected override Vector3 EulerFor(float angle) => new(0, -Aim.Ahead - angle + Aim.Correction(angle), 0);
}
