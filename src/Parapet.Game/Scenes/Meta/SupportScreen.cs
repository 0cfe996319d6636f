namespace Parapet.Game.Scenes;

/// <summary>The warehouse and the skills.</summary>
static class SupportScreen
{
    public static Entity Build() => MenuScreen.Frame("Support screen", "Support");
}
