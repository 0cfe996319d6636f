namespace Parapet.Game.Meta;

/// <summary>Shows its object while opening the achievement screen would raise some achievement's level.</summary>
public sealed class AchievementMarker : Behaviour
{
    const float CheckSeconds = 0.5f;

    public required Entity objMarker;

    public required IReadOnlyList<Achievement> achievements;

    protected override void OnStart()
    {
        Mark();
        Every(CheckSeconds, Mark);
    }

    void Mark() => objMarker.Active = achievements.Any(achievement => achievement.IsDue);
}
