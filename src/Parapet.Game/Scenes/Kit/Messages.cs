namespace Parapet.Game.Scenes;

/// <summary>The templates of the message pop-up.</summary>
static class Messages
{
    const float UsualSeconds = 1.8f;
    const float FadeSeconds = 0.25f;

    /// <summary>How high over the middle of a HUD button its answer stands, clear of the warehouse bar.</summary>
    const float OverButton = 160;

    /// <summary>A pop-up that shows its text for a moment. It takes no clicks, so it never stops a shot.</summary>
    public static Entity Popup(float seconds = UsualSeconds) => Build(new(0, 250), size: 24, width: 760, seconds);

    /// <summary>A pop-up that stays long enough for several lines to be read.</summary>
    public static Entity LongPopup() => Popup(4);

    /// <summary>A narrow pop-up above the gun, where it hides no enemy.</summary>
    public static Entity BehindTheWall(float seconds = UsualSeconds) =>
        Build(new(-482, 250), size: 18, width: 244, seconds);

    /// <summary>A narrow pop-up that stands over a button of the HUD, to answer a press of it there.</summary>
    public static Entity Over(Vector2 button, float seconds = UsualSeconds) =>
        Build(button + new Vector2(0, OverButton), size: 18, width: 244, seconds);

    static Entity Build(Vector2 top, float size, float width, float seconds)
    {
        var text = Ui.Paragraph("Text", "", size, new(width, 0), vertical: VerticalAlign.Middle);
        var plate = Ui.Picture("Plate", "toast", 200, 56)
            .With(
                new ScaleTween(0.8f, 1)
                {
                    Seconds = 0.15f,
                    Ease = Ease.Spring,
                    RealTime = true,
                },
                text
            );
        var message = new UIShowInfo { objShowInfo = text };
        return new Entity("Message", top, Tag.Message)
        {
            new Panel(Layers.Message),
            message,
            new MessagePlate(text.Get<Label>(), plate.Get<Image>()),
            new FadeTween(1, 0)
            {
                Delay = seconds,
                Seconds = FadeSeconds,
                RealTime = true,
                Finished = message.DelShowInfoUI,
            },
            Sounds.OnStart("ui-message"),
            plate,
        };
    }
}
