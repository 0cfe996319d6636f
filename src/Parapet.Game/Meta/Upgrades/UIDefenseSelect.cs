namespace Parapet.Game.Meta;

/// <summary>A defence's button: it shows its level, and a click selects it. The wall's is selected at first.</summary>
public sealed class UIDefenseSelect : UpgradeSelect
{
    public required Defence Item;
    public required DefencePanel Panel;
    public required Entity objShowLevelLbl;

    public void LoadDefenceData()
    {
        UIRunDatas.STR_UI_DEFENSETYPESELECT = Item.Id;
        Panel.Show(Item, Item.NextAtCap);
        objShowLevelLbl.SetText((Item.IsAtCap && Item.Value != null ? Item.Cap : Item.Level).Text());
    }

    public void LoadAllLevelShowLbl() => objShowLevelLbl.SetText(Item.Level.Text());

    protected override void OnStart()
    {
        LoadLockShowInfo();
        if (Item.Id == DefineAll.WALL_DEF)
            OnClick();
        LoadAllLevelShowLbl();
    }

    protected override void OnClick()
    {
        LoadLockState();
        LoadDefenceData();
    }
}
