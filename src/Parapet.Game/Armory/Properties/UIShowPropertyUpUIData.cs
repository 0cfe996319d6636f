namespace Parapet.Game.Armory;

/// <summary>The upgrade dialog: a property's value, its next value and the price. It closes at the cap.</summary>
public sealed class UIShowPropertyUpUIData : Behaviour
{
    public required Entity objNowLevelData;
    public required Entity objNextLevelData;
    public required Entity objLevelUpMoney;

    /// <summary>The template that keeps a run of clicks from reaching whatever lay under the dialog.</summary>
    public required Entity objClickGuard;

    /// <summary>The row that opened it.</summary>
    public Entity objProperty = null!;

    public void ShowUpUIProperty()
    {
        if (Selected.Property(Selected.PropertyId) is not { } property)
            return;
        objNowLevelData.SetText($"Now：{property.Value.Text()}{property.Unit}");
        objNextLevelData.SetText(property.IsCapped ? "MAX" : $"Next：{property.NextValue.Text()}{property.Unit}");
        objLevelUpMoney.SetText(property.IsCapped ? "" : property.Price.Text());
        if (!property.IsCapped)
            return;
        objProperty.Get<UISetPropertyObj>().ShowLvMaxAndData(true, property.Value);
        UIGetRoot.Show(objClickGuard);
        Entity.Destroy();
    }

    protected override void OnStart() => ShowUpUIProperty();
}
