namespace Parapet.Game.Core;

/// <summary>Swaps one object for another, after a delay.</summary>
public sealed class UIHid : Behaviour
{
    public Entity? objHidObj;
    public Entity? objShowObj;
    public float fDelayTime;

    public void HidObj() => After(fDelayTime, SetHidObj);

    public void SetHidObj()
    {
        objHidObj?.Active = false;
        objShowObj?.Active = true;
    }
}
