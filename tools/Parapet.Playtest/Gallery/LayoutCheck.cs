namespace Parapet.Playtest;

/// <summary>Finds the faults of a screen's text that need no eye: what does not fit, is cut off or overlaps.</summary>
public static class LayoutCheck
{
    /// <summary>Line boxes are taller than their letters, so they may overlap by this much, in world units.</summary>
    static readonly Vector2 Slack = new Vector2(1, 4) / Canvas.UnitsPerWorldUnit;

    static readonly Rect Screen = Rect.Around(default, Canvas.SizeInWorld);

    public static IEnumerable<string> Faults()
    {
        // Text that floats over the battlefield goes where it likes, and a panel that was moved away is not showing.
        var labels = UIGetRoot
            .objUIRoot.FindBelow<Label>()
            .Where(label =>
                label.IsRunning
                && label.Text != ""
                && label.RenderQueue >= RenderQueues.UI
                && label.Bounds.Overlaps(Screen)
            )
            .ToList();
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

    static Rect Ink(Label label) => new(label.Bounds.Min + Slack, label.Bounds.Max - Slack);

    static string Describe(Label label) => $"'{label.Text}' ({label.Entity})";
}
