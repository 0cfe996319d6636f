/*
 * Selects a support skill on a click and fills the panel with its texts, figures and price; the
 * stored selection also tells UISupportLevelUp what to buy and which button to redraw.
 */
namespace Parapet.Game.Meta;

/// <summary>A support skill's button: a click selects it. The warehouse's is selected at first.</summary>
public sealed class UISupportSelect : UpgradeSelect
{
    public required SupportSkill Item;
    public required Entity objShowLevel;
    public required Entity objShowName;
    public required Entity objShowIntro;
    public required Entity objShowDataMatter;
    public required Entity objShowNeedGold;
    public required Entity objLevelUpEfx;

    public void LoadSelectType()
    {
        UIRunDatas.STR_UI_SUPPORTTYPESELECT = Item.Id;
        UIRunDatas.OBJ_UI_SELECTSUPPORTBUTTON = Entity;
    }

    public void LoadSupportData()
    {
        if (SupportSkill.Selected is not { } item)
            return;
        objShowLevel.SetText($"Lv.{item.Level.Text()}{(item.IsAtCap ? item.CapEnding : "")}");
        objShowName.SetText(item.Name);
        objShowIntro.SetText(item.Introduction);
        objShowDataMatter.SetText(item.DataText());
        // UISupportLevelUp charges what it reads from the price label, so this text must stay
        // readable to Money.TryReadPrice.
        objShowNeedGold.SetText(item.IsAtCap ? "" : item.Price.Text());
    }

    public void ShowLevelUpEfx() => objLevelUpEfx.Spawn(Entity.Position);

    protected override void OnStart()
    {
        LoadLockShowInfo();
        if (Item.Id == DefineAll.CANGKU_DEF)
            OnClick();
    }

    protected override void OnClick()
    {
        // The selection comes first, because LoadSupportData shows SupportSkill.Selected and not
        // Item; the other way round it would draw the skill selected before.
        LoadSelectType();
        LoadSupportData();
        LoadLockState();
    }
}
