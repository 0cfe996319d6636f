namespace Parapet.Game.Core;

/// <summary>Shows a template under the UI root, on a click or when an animation says so.</summary>
public sealed class UILoadShow : Behaviour
{
    public Entity? objLoadShowUI;

    public void LoadShowUI()
    {
        if (objLoadShowUI != null)
            UIGetRoot.Show(objLoadShowUI);
    }

    protected override void OnClick() => LoadShowUI();
}
