using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The foot of an upgrade screen's panel: the cost, and the button that pays it.</summary>
sealed class UpgradeTill
{
    const float ButtonWidth = 180;

    public UpgradeTill(float width)
    {
        var plateWidth = width - ButtonWidth - 28;
        var plate = Ui.Picture("Price plate", "panel-inset", plateWidth, 52)
            .With(Ui.Picture("coin", 48, 48).At(4 - plateWidth / 2, 0));
        Cost = Ui.Text("Cost", size: 28, width: plateWidth - 44)
            .With(new PricePlate(plate, Palette.Amber, Palette.Warning))
            .At(12, 0);
        Button = Ui.Button("Level up", "Level up", ButtonWidth, 68, "BtnLvUp", sound: null)
            .With(Sounds.Player("ui-level-up"))
            .At((width - ButtonWidth) / 2, 0);
        Button.Child("Caption").Get<Label>().Outline = Color.Clear;
        // The dead button's own picture, half over the live one and its caption.
        Spent = Ui.Picture("Spent", "BtnLvUp0", ButtonWidth, 68, Color.White.WithAlpha(0.6f));
        Spent.Active = false;
        Button.Add(Spent);
        Root = new Entity("Till", new(0, -252))
        {
            new Entity("Price", new(16 + (plateWidth - width) / 2, 0)) { plate, Cost },
            Button,
        };
    }

    public Entity Root { get; }
    public Entity Cost { get; }
    public Entity Button { get; }

    /// <summary>The cover that dims the button while the selected item can rise no further.</summary>
    public Entity Spent { get; }
}
