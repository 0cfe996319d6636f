namespace Parapet.Game.Core;

/// <summary>A button that opens a panel over the current screen.</summary>
public sealed class UILoadTopUI : Behaviour
{
    public required Entity objTopUI;

    protected override void OnClick() => UIGetRoot.Show(objTopUI);
}
