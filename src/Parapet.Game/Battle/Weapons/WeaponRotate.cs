/*
 * Turns the model about Z when RoateWeapon is called, which WeaponFire does at each shot, and
 * writes back the X and Y angles that OnStart saved so that its tilt survives.
 */
namespace Parapet.Game.Battle;

/// <summary>Turns a weapon's model toward the pointer.</summary>
public sealed class WeaponRotate : Behaviour
{
    const float Offset = 270;

    public float angle;
    public Vector3 vecMousePos;

    float fOldAnglesX;
    float fOldAnglesY;

    public void RoateWeapon()
    {
        vecMousePos = Input.PointerInWorld;
        angle = Aim.Angle(Entity.Position, vecMousePos, Offset);
        Entity.LocalEuler = new Vector3(fOldAnglesX, fOldAnglesY, Aim.Correction(angle) - angle);
    }

    protected override void OnStart() => (fOldAnglesX, fOldAnglesY) = (Entity.LocalEuler.X, Entity.LocalEuler.Y);
}
