namespace Parapet.Game.Core;

/// <summary>Switches a box collider on, or hides a pieces (suipian) marker, when an animation says so.</summary>
public sealed class EnableBoxCollider : Behaviour
{
    public Entity? objColl;
    public Entity? objSuipian;

    /// <summary>The collider is to stay as it is.</summary>
    public bool bDisableBoxCol;

    public void EnableBoxColl()
    {
        if (!bDisableBoxCol)
            objColl?.Find<BoxCollider>()?.Enabled = true;
    }

    public void HidSuiPian() => objSuipian?.Active = false;
}
