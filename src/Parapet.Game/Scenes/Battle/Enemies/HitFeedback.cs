using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>What floats over a wounded enemy, under the HUD.</summary>
static class HitFeedback
{
    public static Entity HealthBar(float width, float height) =>
        Ui.Bar("Health bar", width, height, Color.Hex(0xff4d5e)).With(new Panel(Layers.Battlefield));

    public static Entity DamageNumber()
    {
        // It starts above the health bar.
        var digits = Ui.Text("Digits", size: 24)
            .At(0, 24)
            .With(new ScaleTween(1.5f, 1) { Seconds = 0.12f, Ease = Ease.Out });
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
            new FadeTween(1, 0) { Delay = 0.4f, Seconds = 0.2f },
            digits,
        };
    }

    public static Entity Word(string word, Color color)
    {
        var text = Ui.Text(word, word, 24, color).Turned(0, 0, 9);
        text.Get<Label>().Depth = 2;
        return text.With(
            new Panel(Layers.Battlefield),
            new ThrownBody(),
            new TextMeshBehitSHowMH
            {
                fForceMinX = -170,
                fForceMaxX = -90,
                fForceMinY = 170,
                fForceMaxY = 260,
            },
            new ScaleTween(0.4f, 1) { Seconds = 0.18f, Ease = Ease.Spring },
            new FadeTween(1, 0) { Delay = 0.5f, Seconds = 0.25f },
            new Destroy { lifetime = 0.75f }
        );
    }
}
