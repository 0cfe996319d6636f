namespace Parapet.Game.Meta;

/// <summary>A button that opens the games service's achievements.</summary>
public sealed class WuxoShowAch : Behaviour
{
    protected override void OnClick() => GooglePlayManager.ShowAchievements();
}
