namespace Parapet.Game.Scenes;

/// <summary>Offers ammunition before a battle.</summary>
static class RefillDialog
{
    public static Entity Build() => MenuScreen.Frame("Refill dialog", "Ammunition");
}
