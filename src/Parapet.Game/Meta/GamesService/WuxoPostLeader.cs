namespace Parapet.Game.Meta;

/// <summary>A button that posts the gold spent to its leaderboard.</summary>
public sealed class WuxoPostLeader : Behaviour
{
    public bool bGold;

    protected override void OnClick()
    {
        if (bGold)
            GooglePlayManager.AddGoldLeaderboardScore();
    }
}
