namespace Parapet.Game.Scenes;

/// <summary>A screen of cards on the left, and a panel on the right that tells of the chosen one.</summary>
sealed class Showcase(string title, int columns, int rows, float panelWidth)
{
    const float Margin = 20;
    const float Gap = 12;
    const float Top = 280;
    const float Height = 620;

    readonly List<Entity> cards = [];
    int nextCell;

    /// <summary>What the details go under, around its middle.</summary>
    public Entity Panel { get; } =
        Ui.Picture("Panel", "panel", panelWidth, Height).At((Canvas.Width - panelWidth) / 2 - Margin, Top - Height / 2);

    /// <summary>The width of what lies on the panel.</summary>
    public float Inner => panelWidth - 48;

    Vector2 Cell => new((Canvas.Width - 2 * Margin - panelWidth) / columns, (Height + Gap) / rows);

    /// <summary>The frame of a chosen card.</summary>
    public static Entity Selection(Vector2 card) =>
        Ui.Selection(card.X, card.Y).With(new ScaleTween(1.06f, 1) { Seconds = 0.18f, Ease = Ease.Out });

    /// <summary>What lies over a locked card, and takes its clicks.</summary>
    public static Entity Cover(Vector2 card, int gameLevel, Vector2 lockAt) =>
        Ui.Picture("Lock", "panel-inset", card.X, card.Y, Color.White.WithAlpha(0.66f))
            .Touchable(sound: null)
            .With(
                Ui.Picture("icon-lock", 56, 56).At(lockAt.X, lockAt.Y + 14),
                Ui.Text("Opens", $"Level {gameLevel.Text()}", 22, Palette.Amber).At(lockAt.X, lockAt.Y - 30)
            );

    /// <summary>A picture that springs up in front of rays.</summary>
    public static Entity Portrait(string sprite, float size, Color rays) =>
        new("Portrait")
        {
            Effects.Rays(size * 1.6f, rays.WithAlpha(0.35f)),
            Ui.Picture(sprite, size, size).With(new ScaleTween(0.6f, 1) { Ease = Ease.Spring }),
        };

    public static Vector2 SizeOf(Entity card) => card.Get<BoxCollider>().Size;

    /// <summary>Lays the next card, in reading order. The first is chosen when the screen opens.</summary>
    /// <param name="details">Go on the panel, and show while this card is chosen.</param>
    public Entity Card(string name, Entity details, int cells = 1)
    {
        var size = Cell * new Vector2(cells, 1) - new Vector2(Gap);
        var selection = Selection(size);
        var toggle = new Toggle
        {
            Group = title,
            Value = nextCell == 0,
            Mark = selection,
        };
        toggle.Changed = () => details.Active = toggle.Value;
        details.Active = toggle.Value;
        Panel.With(details);

        var card = Ui.Picture(name, "panel-card", size.X, size.Y)
            .Touchable()
            .With(toggle, selection)
            .At(
                Margin - Canvas.Width / 2 + nextCell % columns * Cell.X + size.X / 2,
                Top - nextCell / columns * Cell.Y - size.Y / 2
            );
        cards.Add(card);
        nextCell += cells;
        return card;
    }

    /// <summary>The whole screen, with more on its panel.</summary>
    public Entity With(params ReadOnlySpan<Node> onPanel) =>
        MenuScreen.Frame($"{title} screen", title).With(new Entity("Cards").With([.. cards]), Panel.With(onPanel));
}
