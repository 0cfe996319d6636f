namespace Parapet.Game.Core;

/// <summary>Moves a tagged panel far out of view at its start. Unlike a hidden one, the panel keeps running.</summary>
public sealed class MoveObjHid : Behaviour
{
    const float FarAway = 30000;

    public string strTag = "";

    protected override void OnStart() => Tags.Find(strTag)?.At(FarAway, 0);
}
