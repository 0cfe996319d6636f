namespace Parapet.Game.Meta;

/// <summary>Shows the screen that the games service asks for, in place of the one that it showed before.</summary>
public sealed class ServiceScreenPresenter : Behaviour
{
    public required Entity Leaderboards;
    public required Entity Achievements;

    Entity? showing;

    protected override void OnEnable() => Device.Services.Games.ScreenRequested += Show;

    protected override void OnDisable() => Device.Services.Games.ScreenRequested -= Show;

    void Show(GamesScreen screen)
    {
        showing?.Destroy();
        showing = UIGetRoot.Show(screen == GamesScreen.Leaderboards ? Leaderboards : Achievements);
    }
}
