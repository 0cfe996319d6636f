namespace Parapet.Game.Meta;

/// <summary>Counts a rewarded video down and closes it. Gone sooner, in whatever way, it counts as skipped.</summary>
public sealed class RewardedSpot(Label countdown, ProgressBar progress) : Behaviour
{
    public const float Seconds = 5;

    float watched;

    protected override void OnFrame()
    {
        watched += Time.Delta;
        progress.Value = watched / Seconds;
        if (watched < Seconds)
            countdown.Text = $"Reward in {MathF.Ceiling(Seconds - watched).Text()}";
        else
            Entity.Destroy();
    }

    protected override void OnDestroy() => Device.Services.Advertising.CloseRewarded(watched >= Seconds);
}
