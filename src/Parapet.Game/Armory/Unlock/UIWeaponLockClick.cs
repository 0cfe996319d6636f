namespace Parapet.Game.Armory;

/// <summary>The lock on a weapon's card. A click tells what was still missing when the lock was put on.</summary>
public sealed class UIWeaponLockClick : Behaviour
{
    public required Entity objShowInfo;
    public string strInfo = "";

    protected override void OnClick() => UIShowInfo.Show(objShowInfo, strInfo);
}
