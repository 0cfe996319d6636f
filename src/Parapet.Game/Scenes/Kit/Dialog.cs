namespace Parapet.Game.Scenes;

/// <summary>A card that springs open over a dimmed screen, which takes no clicks. It opens in a pause too.</summary>
sealed class Dialog
{
    public Dialog(string name, string title, float width, float height, int layer = Layers.Dialog)
    {
        Card = Ui.Picture("Card", "panel", width, height)
            .Solid()
            .With(
                new ScaleTween(0.7f, 1)
                {
                    Seconds = 0.25f,
                    Ease = Ease.Spring,
                    RealTime = true,
                },
                Ui.Ribbon(title, MathF.Min(width - 60, 420)).At(0, height / 2 - 6)
            );
        Root = Veil(name, layer, 0.75f).With(Card);
    }

    /// <summary>The whole template.</summary>
    public Entity Root { get; }

    /// <summary>What the contents go under, around its middle.</summary>
    public Entity Card { get; }

    /// <summary>What a card opens over: it dims the screen, and keeps clicks from reaching it.</summary>
    public static Entity Veil(string name, int layer, float opacity) =>
        new(name)
        {
            new Panel(layer),
            new FadeTween(0, 1) { Seconds = 0.12f, RealTime = true },
            Sounds.OnStart("ui-open"),
            Ui.Fill("Dim", Palette.Ink.WithAlpha(opacity)),
        };

    /// <summary>Makes a button close this dialog.</summary>
    public Entity ClosedBy(Entity button) => button.With(new UICloseUI { objCloseUI = Root });

    /// <summary>Puts contents on the card, and returns the whole template.</summary>
    public Entity With(params ReadOnlySpan<Node> contents)
    {
        Card.With(contents);
        return Root;
    }
}
