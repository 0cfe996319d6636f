namespace Parapet.Game.Armory;

/// <summary>What the armory has selected, for the buttons that act on it.</summary>
static class Selected
{
    public static string WeaponId => UIRunDatas.STR_UI_SELECTWEAPONTYPE ?? "";
    public static string PropertyId => UIRunDatas.STR_UI_SELECTPROPERTYTYPE ?? "";
    public static Weapon? Weapon => Weapons.ById(WeaponId);
    public static UIWeaponSelect Card => UIRunDatas.OBJ_UI_SELECTWEAPONBUTTON!.Get<UIWeaponSelect>();

    /// <summary>A property of the selected weapon; none if the weapon lacks it.</summary>
    public static PropertyLevel? Property(string propertyId) =>
        Weapon is { } weapon && WeaponProperties.ById(propertyId) is { } property && weapon.Has(property)
            ? new PropertyLevel(weapon, property)
            : null;
}
