namespace Parapet.Game.Armory;

// The panel's list of properties. A property is given by its label, such as "Power", unless it says otherwise.
public sealed partial class UIWeaponSelect
{
    /// <summary>The grid that holds the rows.</summary>
    public required Entity objShowPropertyParent;

    /// <summary>The template of a row.</summary>
    public required Entity objWeaponProperty;

    /// <summary>The value of a property that is at its cap, and 0 for any other.</summary>
    public static int GetMaxProprtyData(string strPropertyType) =>
        Selected.Property(PinyinHelper.GetPinyin(strPropertyType)) is { IsCapped: true } property ? property.Value : 0;

    /// <param name="bReload">The list is built anew; otherwise the given row is refreshed in place.</param>
    public void LoadProperty(bool bReload, Entity? objProperty)
    {
        if (bReload)
            foreach (var row in objShowPropertyParent.Children)
                row.Destroy();
        foreach (var property in weapon.Properties)
            LoadPropertyDatas(property.Name, bReload, objProperty);
        if (bReload)
            objShowPropertyParent.Get<Grid>().Enabled = true;
    }

    public void LoadPropertyDatas(string strPropertyType, bool bReload, Entity? objProperty)
    {
        if (Selected.Property(PinyinHelper.GetPinyin(strPropertyType)) is not { } property)
            return;
        objProperty?.Get<UISetPropertyObj>().Show(property);
        if (!bReload)
            return;
        var row = objWeaponProperty.SpawnUnder(objShowPropertyParent).Get<UISetPropertyObj>();
        row.Show(property);
        if (property.IsCapped)
            row.ShowLvMaxAndData(false, GetMaxProprtyData(strPropertyType));
    }

    /// <param name="strPropertyType">The property's id.</param>
    public void LoadNowUpProperty(bool bReload, Entity? objProperty, string strPropertyType) =>
        LoadPropertyDatas(WeaponProperties.ById(strPropertyType)?.Name ?? "", bReload, objProperty);
}
