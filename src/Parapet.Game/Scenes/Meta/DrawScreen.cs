namespace Parapet.Game.Scenes;

/// <summary>The lucky draw.</summary>
static class DrawScreen
{
    public static Entity Build() => MenuScreen.Frame("Draw screen", "Lucky draw");
}
