namespace Parapet.Game.Scenes;

/// <summary>The player's diamonds and gold, in the top left corner of the menus and of the battle.</summary>
static class Counters
{
    public static Entity Build() =>
        new("Counters")
        {
            new Panel(Layers.Counters),
            Counter("Diamonds", "GemIco2", Tag.DiamondUI, new UILoadDiamond(), 122).At(-603, MenuScreen.HeaderY),
            Counter("Gold", "coin", Tag.GoldUI, new UILoadGold(), 160).At(-448, MenuScreen.HeaderY),
        };

    // It stands on its icon, and pulses there when a reward flies in.
    static Entity Counter(string name, string icon, string tag, Behaviour reader, float width)
    {
        var amount = Ui.Text(name, size: 21, width: width - 42, align: Align.Right)
            .At(width - 16, 0)
            .Tagged(tag)
            .With(reader);
        return new Entity($"{name} counter")
        {
            new ScaleTween(1, 1.2f)
            {
                Seconds = 0.12f,
                Loops = 2,
                BackAndForth = true,
                Enabled = false,
            },
            Ui.Picture("pill", width, 36).At(width / 2, 0),
            Ui.Picture(icon, 44, 44),
            amount,
        };
    }
}
