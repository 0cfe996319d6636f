namespace Parapet.Game.Armory;

/// <summary>Opens the armory with a weapon selected.</summary>
public sealed class UIOpenWeaponUIShowFirstWProperty : Behaviour
{
    public required Entity objShowFirstWeapon;

    protected override void OnStart() => objShowFirstWeapon.Get<UIWeaponSelect>().ShowAllWeaponData();
}
