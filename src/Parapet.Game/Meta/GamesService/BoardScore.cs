namespace Parapet.Game.Meta;

/// <summary>Keeps its label at the player's best score on a leaderboard, and makes it jump when that rises.</summary>
/// <param name="format">Puts a score into words.</param>
public sealed class BoardScore(string board, Func<long, string> format) : Behaviour
{
    long? shown;

    long? Best => Device.Services.Games.BestScore(board);

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        if (Best == shown)
            return;
        Show();
        Get<ScaleTween>().Play();
    }

    void Show()
    {
        shown = Best;
        Entity.SetText(shown is { } score ? format(score) : "No score yet");
    }
}
