namespace Parapet.Game.Core;

/// <summary>Moves an object under another parent at its start, keeping its place in the world.</summary>
public sealed class UIReSetParent : Behaviour
{
    public Entity? objNewParent;
    public Entity? objResetObj;

    protected override void OnStart()
    {
        if (objNewParent.Exists())
            objResetObj?.SetParent(objNewParent);
    }
}
