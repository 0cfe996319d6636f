namespace Parapet.Game.Scenes;

/// <summary>The seven-day board.</summary>
static class GiftScreen
{
    public static Entity Build() => MenuScreen.Frame("Gift screen", "Daily gift");
}
