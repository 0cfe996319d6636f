namespace Parapet.Game.Core;

/// <summary>A button that exchanges diamonds for gold.</summary>
public sealed class UIBuyGold : Behaviour
{
    public long lGold;

    /// <summary>The price, in diamonds.</summary>
    public long lNeedGold;
    public required Entity objShowInfo;

    protected override void OnClick()
    {
        if (!Money.TryPayDiamonds(lNeedGold, objShowInfo))
            return;
        Entity.Find<AudioManagerClass>()?.PlayClipNoLoopIndex(0);
        Money.EarnGold(lGold);
    }
}
