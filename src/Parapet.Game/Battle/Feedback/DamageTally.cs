using System.Diagnostics.CodeAnalysis;

namespace Parapet.Game.Battle;

/// <summary>
/// Shows the losses of one enemy one number at a time. Hits that come while its number is fresh raise that number;
/// later ones are summed until it is gone and there is room for the next. A value kept inside the enemy's own
/// behaviour, which asks it every step, so that the question reads no object of its own.
/// </summary>
/// <param name="template">The damage number.</param>
/// <param name="point">Where over the enemy its numbers appear.</param>
public struct DamageTally(Entity template, Entity point)
{
    /// <summary>A number is raised by the hits of so many seconds after it appeared.</summary>
    const float FreshSeconds = 0.25f;

    /// <summary>Totals of up to this many digits fit the room that the first number takes.</summary>
    const int FittingDigits = 4;

    /// <summary>The first total that is too wide for that room.</summary>
    const float TooWide = 9999.5f;

    /// <summary>
    /// What a total is measured by, by its digits: as many of the widest digit, and no fewer than fit the first room,
    /// so that a sum which waits for room writes no new text each time it looks again.
    /// </summary>
    static readonly string[] Measures =
    [
        .. Enumerable.Range(0, 20).Select(digits => "-" + new string('8', Math.Max(digits, FittingDigits))),
    ];

    /// <summary>A sum that found no room looks again after so many seconds.</summary>
    const float RetrySeconds = 0.1f;

    UIShowMinusBlood? shown;
    int shownRenewals;
    double shownAt;
    float shownTotal;
    float waiting;
    double nextTry;

    public void Add(float loss)
    {
        if (IsShowing && Time.Now - shownAt < FreshSeconds && Fits(shownTotal + loss))
        {
            shownTotal += loss;
            shown.Retell(shownTotal);
            return;
        }
        waiting += loss;
        Show();
    }

    /// <summary>Shows what has waited, once the last number is gone and a place is free.</summary>
    public void Show()
    {
        if (waiting <= 0 || Time.Now < nextTry || IsShowing)
            return;
        nextTry = Time.Now + RetrySeconds;
        // The searches of this step are spent, so the number is not laid out only to wait.
        if (!Callouts.MaySearch)
            return;
        var number = template.Get<UIShowMinusBlood>();
        number.lblMinusBlood.Text = Measures[Math.Min(Digits(waiting), Measures.Length - 1)];
        var at = point.Position;
        if (Callouts.FindRoom(number.SweepFrom(FieldToUI.WorldToUI(at)), number.Seconds, near: true) is not { } place)
            return;
        var copy = UIGetRoot.Show(template);
        (shown, shownRenewals) = (copy.Get<UIShowMinusBlood>(), copy.Renewals);
        shown.SetMinusBlood(waiting, at, place.Offset);
        Callouts.Hold(copy, place.Area);
        (shownAt, shownTotal, waiting) = (Time.Now, waiting, 0);
    }

    // The numbers are recycled: the one that this shows may have gone and come back over another enemy.
    [MemberNotNullWhen(true, nameof(shown))]
    readonly bool IsShowing => shown is { IsDestroyed: false } && shown.Entity.Renewals == shownRenewals;

    static bool Fits(float total) => total < TooWide;

    static int Digits(float total)
    {
        var digits = 1;
        for (var left = (long)MathF.Round(total, MidpointRounding.AwayFromZero); left >= 10; left /= 10)
            digits++;
        return digits;
    }
}
