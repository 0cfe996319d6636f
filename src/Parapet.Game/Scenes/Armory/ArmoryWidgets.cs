using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The widgets that the armory's panels and dialogs share.</summary>
static class ArmoryWidgets
{
    public const float RowWidth = 538;

    // The columns of a row, from its middle.
    public const float StateX = 84;
    public const float ButtonX = 208;

    public const float StateWidth = 124;
    public const float ButtonWidth = 112;

    const float IconX = -245;
    const float TextX = -220;
    const float TextWidth = 238;
    const float GuardSeconds = 0.35f;

    /// <summary>A row of the status panel, with the children "Icon", "Title" and "Hint".</summary>
    public static Entity Row(
        string name,
        string skin,
        float height,
        string icon = "",
        string title = "",
        string hint = ""
    )
    {
        var titleY = hint.Contains('\n') ? 17 : 9;
        return Ui.Picture(name, skin, RowWidth, height)
            .With(
                Ui.Picture("Icon", icon, 32, 32).At(IconX, 0),
                Ui.Text("Title", title, 17, align: Align.Left).At(TextX, titleY),
                Ui.Paragraph("Hint", hint, 14, new(TextWidth, 0), Palette.Muted, Align.Left).At(TextX, titleY - 9)
            );
    }

    public static Entity Stars(float size) =>
        new Entity("Stars").With([
            .. Enumerable
                .Range(0, Weapons.MostStars)
                .Select(star =>
                    Ui.Picture("start0", size + 2, size + 2).At(Ui.InRow(star, Weapons.MostStars, size), 0)
                ),
        ]);

    /// <summary>A button with its price in its child "Price", and a coin while that is a number.</summary>
    /// <param name="sound">For the behaviour that is paid.</param>
    public static Entity PriceButton(string name, float width, float height, string sound)
    {
        var coin = Ui.Picture("coin", 24, 24).At(20 - width / 2, 2);
        return Ui.Picture(name, Ui.AmberButton, width, height)
            .Touchable(sound: null)
            .With(
                Sounds.Player(sound),
                coin,
                Ui.Text("Price", size: 19, width: width - 46)
                    .With(new PricePlate(coin, Color.White, Color.White))
                    .At(13, 2)
            );
    }

    /// <summary>Swallows clicks for a moment, so that a double click does not press what has just appeared.</summary>
    public static Entity ClickGuard()
    {
        var guard = new Entity("Click guard")
        {
            new Panel(Layers.Dialog),
            new BoxCollider { Size = Canvas.Size },
        };
        return guard.With(new DelObjDelayTime { objDel = guard, nDelayTime = GuardSeconds });
    }

    public static ScaleTween Pop(float from) => new(from, 1) { Seconds = 0.22f, Ease = Ease.Spring };
}
