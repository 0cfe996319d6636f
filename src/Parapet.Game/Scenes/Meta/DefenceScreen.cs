namespace Parapet.Game.Scenes;

/// <summary>The wall and the defences that fight beside it.</summary>
static class DefenceScreen
{
    public static Entity Build() => MenuScreen.Frame("Defence screen", "Defence");
}
