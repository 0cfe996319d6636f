namespace Parapet.Game.Meta;

/// <summary>A button that opens the games service's leaderboards.</summary>
public sealed class WuxoShowLead : Behaviour
{
    protected override void OnClick() => GooglePlayManager.ShowLeaderboard();
}
