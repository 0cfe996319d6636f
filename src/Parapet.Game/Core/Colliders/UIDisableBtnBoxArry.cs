namespace Parapet.Game.Core;

/// <summary>Switches off a list of buttons' colliders.</summary>
public sealed class UIDisableBtnBoxArry : Behaviour
{
    public BoxCollider[] boxs = [];

    public void DisableAllBox()
    {
        foreach (var box in boxs)
            box.Enabled = false;
    }
}
