namespace Parapet.Game.Battle;

/// <summary>Aims a soldier's arms and rifle, which turn in the plane of the screen.</summary>
public sealed class GuyongbingRotate : DefenderAim
{
    const float RestDegrees = 115;

    protected override Vector3 EulerFor(float angle) => new(0, 0, RestDegrees - angle);
}
