namespace Parapet.Game.Armory;

/// <summary>A row's level-up button, which is named after its property. It opens the upgrade dialog.</summary>
public sealed class UIShowPropertyLvUpUI : Behaviour
{
    public const string DialogTag = "PropertyUpUI";

    public static readonly Vector2 DialogPlace = new(-128.3f, -69);

    public required Entity objShowPropertyLvUPUI;

    protected override void OnClick()
    {
        // A dialog that stayed open would sell this property at its own price.
        Tags.DestroyAll(DialogTag);
        UIRunDatas.STR_UI_SELECTPROPERTYTYPE = Entity.Name;
        var dialog = objShowPropertyLvUPUI.SpawnUnder(Entity).At(DialogPlace);
        dialog.Get<UIShowPropertyUpUIData>().objProperty = Entity.Parent!;
    }
}
