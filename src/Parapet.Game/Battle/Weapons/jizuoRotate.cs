namespace Parapet.Game.Battle;

/// <summary>Turns the gun's base (jizuo) toward the pointer.</summary>
public sealed class jizuoRotate : Behaviour
{
    public float angle;
    public Vector3 vecMousePos;

    public void RotateJizuo()
    {
        vecMousePos = Input.PointerInWorld;
        angle = Aim.Angle(Entity.Position, vecMousePos);
        Entity.LocalEuler = new Vector3(270, 90, -90 - angle + Aim.Correction(angle));
    }
}
