namespace Parapet.Game.Meta;

/// <summary>Buys a level of the selected support skill, at the price that the panel shows.</summary>
public sealed class UISupportLevelUp : UpgradeLevelUp<SupportSkill>
{
    public required Entity objNeedGold;

    protected override SupportSkill? Selected => SupportSkill.Selected;

    protected override long? PriceOf(SupportSkill item) =>
        Money.TryReadPrice(objNeedGold, out var fNeedGold) ? fNeedGold : null;

    protected override void ShowBought(SupportSkill item)
    {
        var button = UIRunDatas.OBJ_UI_SELECTSUPPORTBUTTON!.Get<UISupportSelect>();
        button.LoadSupportData();
        button.ShowLevelUpEfx();
    }
}
