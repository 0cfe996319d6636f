namespace Parapet.Game.Scenes;

/// <summary>The widgets that screens are written in. Each is made at the origin, and placed with <c>At</c>.</summary>
static class Ui
{
    public const string AmberButton = "button-amber";
    public const string BlueButton = "button-blue";
    public const string GreenButton = "button-green";
    public const string RedButton = "button-red";
    public const string DarkButton = "button-dark";

    public const float RibbonHeight = 56;

    const string ClickSound = "ui-click";
    const float SelectionRim = 6;

    /// <summary>One line of text. Given a width, it shrinks to fit.</summary>
    public static Entity Text(
        string name,
        string text = "",
        float size = 22,
        Color? color = null,
        float width = 0,
        Align align = Align.Center
    ) => Words(name, text, size, color, new(width, 0), align, VerticalAlign.Middle, wrap: false);

    /// <summary>Text that wraps within a box, which hangs from its entity unless it says otherwise.</summary>
    public static Entity Paragraph(
        string name,
        string text,
        float size,
        Vector2 box,
        Color? color = null,
        Align align = Align.Center,
        VerticalAlign vertical = VerticalAlign.Top
    ) => Words(name, text, size, color, box, align, vertical, wrap: true);

    /// <summary>A sprite at its own size, named after it.</summary>
    public static Entity Picture(string sprite) => new(sprite) { new Image(sprite) };

    /// <summary>A sprite named after itself: stretched to the size if it is sliced, and else fitted into it.</summary>
    public static Entity Picture(string sprite, float width, float height, Color? color = null) =>
        Picture(sprite, sprite, width, height, color);

    public static Entity Picture(string name, string sprite, float width, float height, Color? color = null) =>
        new(name)
        {
            new Image(sprite) { Size = new(width, height), Color = color ?? Color.White },
        };

    /// <summary>A sprite that is added as light.</summary>
    public static Entity Glow(string sprite, float size, Color color) =>
        new(sprite)
        {
            new Image(sprite)
            {
                Size = new(size),
                Color = color,
                Additive = true,
            },
        };

    /// <summary>The whole screen in one colour. It takes every press that reaches it.</summary>
    public static Entity Fill(string name, Color color) =>
        Picture(name, "solid", Canvas.Width, Canvas.Height, color).Solid();

    /// <summary>The frame around something chosen of that size.</summary>
    public static Entity Selection(float width, float height) =>
        Picture("Selection", "panel-select", width + 2 * SelectionRim, height + 2 * SelectionRim);

    /// <summary>A button with a caption, which is its child "Caption".</summary>
    /// <param name="sound">None for a button that brings its own sound player, such as one that buys.</param>
    public static Entity Button(
        string name,
        string caption,
        float width,
        float height,
        string skin = BlueButton,
        string? sound = ClickSound
    ) =>
        Picture(name, skin, width, height)
            .Touchable(sound)
            .With(Text("Caption", caption, MathF.Round(height * 0.42f), width: width - 24).At(0, 2));

    public static Entity IconButton(string name, string icon, float size, string skin = DarkButton) =>
        Picture(name, skin, size, size).Touchable().With(Picture(icon, size * 0.6f, size * 0.6f).At(0, 2));

    /// <summary>Makes a picture take the presses that land on it.</summary>
    public static Entity Solid(this Entity picture)
    {
        var image = picture.Get<Image>();
        return picture.With(new BoxCollider { Size = image.Size ?? image.Sprite!.Bounds.Size });
    }

    /// <summary>Makes a picture a button of its own size.</summary>
    public static Entity Touchable(this Entity picture, string? sound = ClickSound)
    {
        picture.Solid().With(new Button());
        return sound == null ? picture : picture.With(Sounds.OnClick(sound));
    }

    /// <summary>Binds a button's click to a method.</summary>
    public static Entity OnClick(this Entity button, Action method)
    {
        button.Get<Button>().Clicked += method;
        return button;
    }

    /// <summary>A progress bar, full at first. Its filling is its child "Fill".</summary>
    public static Entity Bar(string name, float width, float height, Color color)
    {
        var rim = height < 16 ? 4 : 6;
        var fill = Picture("Fill", "bar-fill", width - rim, height - rim, color);
        return Picture(name, "bar-back", width, height).With(new ProgressBar(fill.Get<Image>()), fill);
    }

    /// <summary>The banner that carries a title.</summary>
    public static Entity Ribbon(string title, float width) =>
        Picture("Ribbon", "ribbon", width, RibbonHeight).With(Text("Title", title, 28, width: width - 72).At(0, 4));

    /// <summary>The x of one of several that stand in a row around 0.</summary>
    public static float InRow(int index, int count, float step) => (index - (count - 1) / 2f) * step;

    static Entity Words(
        string name,
        string text,
        float size,
        Color? color,
        Vector2 box,
        Align align,
        VerticalAlign vertical,
        bool wrap
    ) =>
        new(name)
        {
            new Label(text)
            {
                FontSize = size,
                Color = color ?? Color.White,
                Outline = Palette.Ink,
                Box = box,
                Wrap = wrap,
                Align = align,
                VerticalAlign = vertical,
            },
        };
}
