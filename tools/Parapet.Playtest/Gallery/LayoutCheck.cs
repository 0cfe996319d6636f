using Parapet.Game.Battle;

namespace Parapet.Playtest;

/// <summary>Finds the faults of a screen's text that need no eye: what does not fit, is cut off or overlaps.</summary>
public static class LayoutCheck
{
    /// <summary>Line boxes are taller than their letters, so they may overlap by this much, in world units.</summary>
    static readonly Vector2 Slack = new Vector2(1, 4) / Canvas.UnitsPerWorldUnit;

    static readonly Rect Screen = Rect.Around(default, Canvas.SizeInWorld);

    /// <summary>From this panel layer up, dialogs may cover the battlefield and all that floats over it.</summary>
    const int DialogLayer = 10;

    /// <summary>How far a damage number may stand from the enemy it tells of, beyond its rise, in world units.</summary>
    const float Reach = 2;

    public static IEnumerable<string> Faults() =>
        FaultsOfScreens().Concat(FaultsOverTheField()).Concat(NumbersAwayFromTheirEnemies());

    static IEnumerable<string> FaultsOfScreens()
    {
        // Text that floats over the battlefield is checked apart, and a panel that was moved away is not showing.
        var labels = Showing().Where(label => label.RenderQueue >= RenderQueues.UI).ToList();
        foreach (var (index, label) in labels.Index())
        {
            if (!label.IsLegible)
                yield return $"{Describe(label)} does not fit its box, or has a character that the typeface lacks.";
            if (Screen.Union(Ink(label)) != Screen)
                yield return $"{Describe(label)} runs off the screen.";
            foreach (var other in labels.Skip(index + 1))
                if (
                    label.Entity.FindAbove<Panel>() == other.Entity.FindAbove<Panel>()
                    && Ink(label).Overlaps(Ink(other))
                )
                    yield return $"{Describe(label)} overlaps {Describe(other)}.";
        }
    }

    /// <summary>
    /// Damage numbers and words over the battlefield, and the HUD, cover no health bar and no other text, and no two
    /// health bars overlap.
    /// </summary>
    static IEnumerable<string> FaultsOverTheField()
    {
        var showing = Showing().ToList();
        var floating = showing.Where(label => label.RenderQueue < RenderQueues.UI).ToList();
        var hud = showing
            .Where(label => label.RenderQueue is >= RenderQueues.UI and < RenderQueues.UI + DialogLayer)
            .ToList();
        // A call such as the countdown is meant to lie over the enemies for a moment; only callouts keep off it.
        var fixedHud = hud.Where(label => label.Entity.Find<KeepsCalloutsOff>() == null);
        // A screen that dims the battlefield lies over its bars, so its text covers none of them.
        var overBars = fixedHud.Where(label => !DimsTheField(label));
        var bars = UIGetRoot
            .objUIRoot.FindBelow<ProgressBar>()
            .Select(bar => bar.Entity.Get<Image>())
            .Where(bar => bar.IsRunning && bar.RenderQueue < RenderQueues.UI && bar.Bounds.Overlaps(Screen))
            .ToList();
        foreach (var (index, label) in floating.Index())
        foreach (var other in floating.Skip(index + 1).Concat(hud))
            if (Ink(label).Overlaps(Ink(other)))
                yield return $"{Describe(label)} covers {Describe(other)}.";
        foreach (var label in floating.Concat(overBars))
        foreach (var bar in bars)
            if (Ink(label).Overlaps(bar.Bounds))
                yield return $"{Describe(label)} covers a health bar ({bar.Entity}).";
        // Each enemy's bar must be read whole, so no two bars may share a pixel.
        foreach (var (index, bar) in bars.Index())
        foreach (var other in bars.Skip(index + 1))
            if (bar.Bounds.Overlaps(other.Bounds))
                yield return $"A health bar ({bar.Entity}) overlaps another ({other.Entity}).";
    }

    /// <summary>Each damage number stands near the enemy it tells of, and on the enemies' side of the wall.</summary>
    static IEnumerable<string> NumbersAwayFromTheirEnemies()
    {
        foreach (var number in UIGetRoot.objUIRoot.FindBelow<UIShowMinusBlood>().Where(number => number.IsRunning))
        {
            var digits = number.lblMinusBlood;
            if (!digits.IsRunning || digits.Text == "")
                continue;
            var away = digits.Bounds.Center - number.Over.AsVector2();
            var risen = Math.Clamp(away.Y, 0, UIShowMinusBlood.Rise / Canvas.UnitsPerWorldUnit);
            if (digits.Bounds.Center.X < Callouts.WallFace)
                yield return $"{Describe(digits)} stands over the wall or behind it.";
            else if ((away - Vector2.UnitY * risen).Length() > Reach)
                yield return $"{Describe(digits)} stands far from the enemy it tells of.";
        }
    }

    static bool DimsTheField(Label label) =>
        label.Entity.FindAbove<Panel>()?.Entity.Children.Any(child => child.Name == "Dim" && child.IsActive) == true;

    static IEnumerable<Label> Showing() =>
        UIGetRoot
            .objUIRoot.FindBelow<Label>()
            .Where(label => label.IsRunning && label.Text != "" && label.Bounds.Overlaps(Screen));

    static Rect Ink(Label label) => new(label.Bounds.Min + Slack, label.Bounds.Max - Slack);

    static string Describe(Label label) => $"'{label.Text}' ({label.Entity})";
}
