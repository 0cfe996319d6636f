using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>What floats over a wounded enemy, under the HUD.</summary>
static class HitFeedback
{
    /// <summary>How far a damage number of three digits reaches to either side as it pops up.</summary>
    const float NumberReach = 42;

    /// <summary>An enemy's health, with a stem down to the top of its head, so that in a crowd it is read as its own.</summary>
    public static Entity HealthBar(float width, float height)
    {
        var red = Color.Hex(0xff4d5e);
        var stem = Ui.Picture("Tie", "solid", 4, 0, Palette.Ink).With(Ui.Picture("Core", "solid", 2, 0, red));
        return Ui.Bar("Health bar", width, height, red).With(new Panel(Layers.Battlefield), stem).Recycling();
    }

    public static Entity DamageNumber()
    {
        // It starts above the health bar, clear of it even as it pops up.
        var digits = Ui.Text("Digits", size: 24)
            .At(0, 36)
            .With(
                new ScaleTween(1.4f, 1) { Seconds = 0.12f, Ease = Ease.Out },
                // It dwindles as it rises, so that a fresh number stands out from one that is going.
                new ScaleTween(1, 0.6f) { Delay = 0.15f, Seconds = 0.45f }
            );
        var rise = new PositionTween
        {
            Seconds = 0.6f,
            Ease = Ease.Out,
            Enabled = false,
        };
        var number = new UIShowMinusBlood { lblMinusBlood = digits.Get<Label>(), twPos = rise };
        number.lblMinusBlood.Depth = 1;
        rise.Finished = number.DelThisObj;
        return new Entity("Damage number")
        {
            new Panel(Layers.Battlefield),
            number,
            rise,
            new FadeTween(1, 0) { Delay = 0.3f, Seconds = 0.3f },
            digits,
        }.Recycling();
    }

    /// <summary>One hit can throw every word, so each has its own corner beside the damage number.</summary>
    /// <param name="side">-1 throws it to the left and 1 to the right.</param>
    public static Entity Word(string word, Color color, int side, float height)
    {
        var text = Ui.Text("Text", word, 24, color, align: side < 0 ? Align.Right : Align.Left)
            .At(side * NumberReach, height)
            .Turned(0, 0, -side * 7);
        text.Get<Label>().Depth = 2;
        return new Entity(word).With(
            new Panel(Layers.Battlefield),
            new ThrownBody(),
            // A short throw, so that the room it holds over its flight leaves room for the crowd's numbers.
            new TextMeshBehitSHowMH
            {
                fForceMinX = side * 20,
                fForceMaxX = side * 35,
                fForceMinY = 145,
                fForceMaxY = 150,
                lblWord = text.Get<Label>(),
            },
            text.With(new ScaleTween(0.4f, 1) { Seconds = 0.18f, Ease = Ease.Spring }),
            new FadeTween(1, 0) { Delay = 0.3f, Seconds = 0.2f },
            new Destroy { lifetime = 0.5f }
        );
    }
}
