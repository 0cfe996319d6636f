namespace Parapet.Game.Armory;

/// <summary>A weapon's card. A click selects the weapon, and from then on this card drives the status panel.</summary>
public sealed partial class UIWeaponSelect : Behaviour
{
    public const string MarkTag = "WeaponEQUI";

    static readonly Vector2 MarkPlace = new(69.3f, -17.8f);

    public required Weapon weapon;
    public required Entity objShowGunType;
    public required Entity objShowGunIcon;

    // The templates of the equip mark: for a weapon outside the loadout, and for one in it.
    public required Entity objEq;
    public required Entity objEqed;

    /// <summary>The loadout display.</summary>
    public required Entity objShowEQParent;

    Entity? objShowEqPos;

    public bool bIsNomalWeapon => !weapon.IsSpecial;

    string strGunType => weapon.Name;

    public void ShowAllWeaponData()
    {
        Tags.DestroyAll(MarkTag);
        UIRunDatas.OBJ_UI_SELECTWEAPONBUTTON = Entity;
        UIRunDatas.STR_UI_SELECTWEAPONTYPE = weapon.Id;
        Get<Toggle>().Value = true;
        ShowMark(Loadout.Holds(weapon) ? objEqed : objEq);
        objShowGunType.SetText(strGunType);
        objShowGunIcon.SetSprite(weapon.Icon);
        LoadStatus(weapon.Id);
        LoadProperty(true, null);
    }

    public void SetEqed() => ShowMark(objEqed);

    public void SetUnEq() => ShowMark(objEq);

    protected override void OnCreate()
    {
        LoadStarts(weapon.Id);
        LoadQuality(weapon.Id, false);
    }

    protected override void OnClick() => ShowAllWeaponData();

    void ShowMark(Entity template)
    {
        objShowEqPos?.Destroy();
        objShowEqPos = template.SpawnUnder(Entity).At(MarkPlace);
        objShowEqPos.Get<UIWeaponEQ>().objShowEQWeaponParent = objShowEQParent;
    }
}
