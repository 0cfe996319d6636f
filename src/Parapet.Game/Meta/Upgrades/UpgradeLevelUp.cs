namespace Parapet.Game.Meta;

/// <summary>
/// The button that buys the next level of whatever its screen has selected. While that is at its cap a cover dims
/// the button, so that it looks spent; a click still says why nothing more is sold.
/// </summary>
public abstract class UpgradeLevelUp<TItem> : Behaviour
    where TItem : Upgrade
{
    public required Entity objShowInfo;

    /// <summary>It lies over the button, and takes no presses.</summary>
    public required Entity SpentCover;

    protected abstract TItem? Selected { get; }

    public void LevelUp()
    {
        if (Selected is not { } item)
            return;
        if (item.IsAtCap)
        {
            UIShowInfo.Show(objShowInfo, Money.MaximumLevel);
            return;
        }
        if (PriceOf(item) is not { } price || !Money.TryPayGold(price, objShowInfo, Get<AudioManagerClass>()))
            return;
        AntiDataManager.AddIntData(item.Key, 1);
        ShowBought(item);
    }

    /// <summary>None sells nothing.</summary>
    protected abstract long? PriceOf(TItem item);

    protected abstract void ShowBought(TItem item);

    protected override void OnClick() => LevelUp();

    protected override void OnAfterFrame() => SpentCover.Active = Selected is { IsAtCap: true };
}
