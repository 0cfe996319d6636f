namespace Parapet.Game.Core;

/// <summary>Switches off the box collider of everything that carries a tag.</summary>
public sealed class UIDisableBoxColliderWithTag : Behaviour
{
    public string strTag = "";

    public void DisableBoxCollWithTag()
    {
        foreach (var entity in Tags.All(strTag))
            entity.Find<BoxCollider>()?.Enabled = false;
    }
}
