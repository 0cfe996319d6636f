namespace Parapet.Game;

/// <summary>The way into the game, for the window and for headless hosts alike.</summary>
public static class ParapetGame
{
    public static World Launch(Host host, bool developer) =>
        new(
            host,
            _ =>
                [
                    new Entity("UI")
                    {
                        new UIRoot(),
                        new Image("panel") { Size = new(600, 300) },
                        new Label("Parapet"),
                    },
                ],
            "Boot",
            []
        );
}
