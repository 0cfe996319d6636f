namespace Parapet.Game.Core;

/// <summary>Shakes a target, by up to so many of its parent's units on each axis.</summary>
public sealed class Shake : Behaviour
{
    public float fTime;
    public float fX;
    public float fY;
    public float fZ;
    public Entity? objTarget;

    public void TargetShake() => objTarget?.StartShaking(new Vector3(fX, fY, fZ), fTime);
}
