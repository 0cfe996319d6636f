namespace Parapet.Game.Scenes;

/// <summary>The twelve achievements.</summary>
static class AchievementScreen
{
    public static Entity Build() => MenuScreen.Frame("Achievement screen", "Achievements");
}
