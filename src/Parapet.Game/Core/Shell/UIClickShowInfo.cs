namespace Parapet.Game.Core;

/// <summary>The normal weapon's slot: it explains why it cannot be emptied.</summary>
public sealed class UIClickShowInfo : Behaviour
{
    public required Entity objShowInfo;

    protected override void OnClick() =>
        UIShowInfo.Show(
            objShowInfo,
            "No. 1 weapon is not to be unloaded, only three basic weapons are allowed to be loaded!"
        );
}
