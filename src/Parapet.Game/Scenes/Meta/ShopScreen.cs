namespace Parapet.Game.Scenes;

/// <summary>Diamond packs, and gold for diamonds.</summary>
static class ShopScreen
{
    public static Entity Build() => MenuScreen.Frame("Shop screen", "Shop");
}
