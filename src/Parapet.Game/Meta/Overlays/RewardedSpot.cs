namespace Parapet.Game.Meta;

/// <summary>Counts a rewarded video down and closes it. Gone sooner, in whatever way, it counts as skipped.</summary>
/// <param name="seconds">How long the video runs.</param>
public sealed class RewardedSpot(Label countdown, ProgressBar progress, float seconds) : Behaviour
{
    float watched;

    public float Seconds => seconds;

    protected override void OnFrame()
    {
        watched += Time.Delta;
        progress.Value = watched / seconds;
        if (watched < seconds)
            countdown.Text = $"Reward in {MathF.Ceiling(seconds - watched).Text()}";
        else
            Entity.Destroy();
    }

    protected override void OnDestroy() => Device.Services.Advertising.CloseRewarded(watched >= seconds);
}
