namespace Parapet.Game.Core;

/// <summary>Destroys an object some time after its own start.</summary>
public sealed class DelObjDelayTime : Behaviour
{
    public Entity? objDel;
    public float nDelayTime;

    protected override void OnStart() => objDel?.Destroy(nDelayTime);
}
