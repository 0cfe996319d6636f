namespace Parapet.Game.Core;

/// <summary>A button that replaces the current screen, or one given object, with another screen.</summary>
public sealed class UIShowUI : Behaviour
{
    public required Entity ShowUI;
    public Entity? DestroyUI;

    protected override void OnClick()
    {
        if (DestroyUI.Exists())
            DestroyUI.Destroy();
        else
            Tags.DestroyAll(Tag.MainUI);
        UIGetRoot.Show(ShowUI);
    }
}
