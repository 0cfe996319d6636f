namespace Parapet.Game.Meta;

/// <summary>Buys a level of the selected defence, at a price that it works out itself.</summary>
public sealed class UIDefenseLevelUp : UpgradeLevelUp<Defence>
{
    const float EffectHeight = 28.5f;

    public required DefencePanel Panel;

    /// <summary>The ten buttons, whose level labels it writes.</summary>
    public required UIDefenseSelect[] Buttons;
    public required Entity objUpEfx;

    protected override Defence? Selected => Defence.Selected;

    protected override long? PriceOf(Defence item) => item.Price;

    protected override void ShowBought(Defence item)
    {
        var levelLabel = Buttons.First(button => button.Item == item).objShowLevelLbl;
        objUpEfx.SpawnUnder(levelLabel).At(0, EffectHeight);
        levelLabel.SetText(item.Level.Text() + (item.IsAtCap ? item.LastLevelEnding : ""));
        Panel.Show(item);
    }
}
