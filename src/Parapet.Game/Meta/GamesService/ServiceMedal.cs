namespace Parapet.Game.Meta;

/// <summary>Shows what the games service has on record for an achievement. One with no record stays locked.</summary>
public sealed class ServiceMedal(string achievement) : Behaviour
{
    /// <summary>The first game's medal may be unlocked while the player is looking at it.</summary>
    const float RefreshSeconds = 1;

    /// <summary>What is shown once there is a record.</summary>
    public required Entity Earned;
    public required Entity Locked;
    public required Entity ProgressLabel;

    protected override void OnStart()
    {
        Show();
        Every(RefreshSeconds, Show, firstAfter: RefreshSeconds);
    }

    void Show()
    {
        var service = Device.Services.Games;
        var progress = (long)service.Progress(achievement);
        Earned.Active = progress > 0 || service.IsUnlocked(achievement);
        Locked.Active = !Earned.Active;
        ProgressLabel.SetText(progress > 0 ? $"Progress {progress.Text()}" : "Unlocked");
    }
}
