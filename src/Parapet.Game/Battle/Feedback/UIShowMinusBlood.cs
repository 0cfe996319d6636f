using System.Globalization;

namespace Parapet.Game.Battle;

/// <summary>A damage number, which rises and goes. It gives way to a health bar or a call that comes over it.</summary>
public sealed class UIShowMinusBlood : Behaviour
{
    /// <summary>How far it rises, in units of the canvas.</summary>
    public const float Rise = 35;

    /// <summary>How much larger than its size it pops up.</summary>
    const float Pop = 1.4f;

    public required Label lblMinusBlood;
    public required PositionTween twPos;

    /// <summary>How long it stands, in seconds.</summary>
    public float Seconds => twPos.Seconds;

    // Written straight into one string: the hits on a wounded enemy retell its number many times a second.
    public static string TextOf(float fBlood) =>
        string.Create(CultureInfo.InvariantCulture, $"-{(long)MathF.Round(fBlood, MidpointRounding.AwayFromZero)}");

    /// <summary>The point of the UI over the enemy that it tells of, as it was when the number appeared.</summary>
    public Vector3 Over { get; private set; }

    /// <summary>Shows a loss at a point over an enemy, moved by so much to where there was room.</summary>
    public void SetMinusBlood(float fBlood, Vector3 vecPos, Vector3 offset)
    {
        Over = FieldToUI.WorldToUI(vecPos);
        Entity.Position = FieldToUI.WorldToUI(vecPos + offset);
        lblMinusBlood.Text = TextOf(fBlood);
        (twPos.From, twPos.To) = (Entity.LocalPosition, Entity.LocalPosition + Vector3.UnitY * Rise);
        twPos.Play();
    }

    /// <summary>Shows a new total in place, as it was when it appeared.</summary>
    public void Retell(float fBlood)
    {
        lblMinusBlood.Text = TextOf(fBlood);
        foreach (var tween in lblMinusBlood.Entity.FindBelow<ScaleTween>())
            tween.Play();
    }

    /// <summary>Room for a number of so many characters, which a later total of the same length also fits.</summary>
    public Rect SweepFrom(Vector3 uiPoint)
    {
        var size = lblMinusBlood.TextSize;
        var digits = lblMinusBlood.Entity.LocalPosition.AsVector2();
        var popped = Rect.Around(digits, size * Pop);
        var risen = Rect.Around(digits + Vector2.UnitY * Rise, size);
        return popped.Union(risen) * (1 / Canvas.UnitsPerWorldUnit) + uiPoint.AsVector2();
    }

    public void DelThisObj() => Entity.Destroy();

    protected override void OnAfterFrame()
    {
        if (Callouts.IsCovered(lblMinusBlood.Bounds))
            Entity.Destroy();
    }
}
