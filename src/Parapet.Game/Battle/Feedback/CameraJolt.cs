namespace Parapet.Game.Battle;

/// <summary>Shakes the view when its object appears, by up to so many world units sideways.</summary>
public sealed class CameraJolt(float reach, float seconds) : Behaviour
{
    protected override void OnStart() => Camera.Main.Entity.StartShaking(new Vector3(reach, reach / 2, 0), seconds);
}
