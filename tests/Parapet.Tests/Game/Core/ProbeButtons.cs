namespace Parapet.Tests;

/// <summary>Lets a test click a behaviour without the screen that it belongs to.</summary>
static class ProbeButtons
{
    /// <summary>Puts the behaviour on a button named after its class, over everything, and clicks it.</summary>
    public static HeadlessGame ClickOn(this HeadlessGame game, Behaviour behaviour)
    {
        var root = UIGetRoot.objUIRoot;
        var button = root.Add(
            new Entity(behaviour.GetType().Name, new(root.Children.Count * 10, 0))
            {
                new Panel(100),
                new BoxCollider { Size = new(8) },
                behaviour,
            }
        );
        return game.Step().ClickAt(HeadlessGame.PlaceOf(button));
    }
}
