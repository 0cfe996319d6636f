namespace Parapet.Game.Scenes;

/// <summary>The choice of stage.</summary>
static class StageScreen
{
    public static Entity Build() => MenuScreen.Frame("Stage screen", "Stages");
}
