namespace Parapet.Game.Scenes;

/// <summary>The weapons: their upgrades, purchase and loadout.</summary>
static class ArmoryScreen
{
    public static Entity Build() => MenuScreen.Frame("Armory screen", "Armory");
}
