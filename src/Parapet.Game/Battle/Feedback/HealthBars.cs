using System.Runtime.InteropServices;

namespace Parapet.Game.Battle;

/// <summary>
/// Keeps the health bars of a crowd apart. A bar stands tight over its enemy's head; only where that would cover
/// another bar does it give way a little up or to one side, to the nearest place that is free, and its stem shows whose
/// it is. A few bars look in each step, the new ones first and then the rest in turn, so that a bar goes back over its
/// head once that is free, and a crowd of any size costs the same.
/// </summary>
public static class HealthBars
{
    /// <summary>Kept clear between two bars, in world units of the UI: as much as around a callout.</summary>
    const float Margin = Callouts.Margin;

    /// <summary>
    /// The places tried, in widths of the bar to either side and in heights of it up: first beside the head, where the
    /// bar still lies over it, then higher up, so that a stem seldom has to pass another bar. None is so far off that
    /// the bar would be read as another's.
    /// </summary>
    static readonly Vector2[] Tries =
    [
        new(0, 0),
        new(-0.3f, 0),
        new(0.3f, 0),
        new(-0.55f, 0),
        new(0.55f, 0),
        new(0, 1.4f),
        new(-0.3f, 1.4f),
        new(0.3f, 1.4f),
        new(-0.55f, 1.4f),
        new(0.55f, 1.4f),
        new(0, 2.8f),
        new(-0.3f, 2.8f),
        new(0.3f, 2.8f),
        new(-0.55f, 2.8f),
        new(0.55f, 2.8f),
        // Under the HUD's plate, where the bars of the far lanes stop, there is room only below.
        new(0, -1.4f),
        new(-0.3f, -1.4f),
        new(0.3f, -1.4f),
        new(-0.55f, -1.4f),
        new(0.55f, -1.4f),
    ];

    /// <summary>So many bars look for a place in one step at most.</summary>
    const int SearchesPerStep = 16;

    // What each bar covers now and the point it follows, by its place in the list of bars, and the places that the one
    // that is looking tries, bare and with room kept around them; kept so that a step allocates nothing.
    static readonly List<Rect> areas = new(256);
    static readonly List<Vector2> tops = new(256);
    static readonly Rect[] places = new Rect[Tries.Length];
    static readonly Rect[] kept = new Rect[Tries.Length];

    static double arrangedAt = double.MinValue;
    static double countedAt = double.MinValue;
    static int searches;
    static int turn;

    /// <summary>Forgets the places of the last battle's bars.</summary>
    public static void Open()
    {
        areas.Clear();
        tops.Clear();
        (arrangedAt, countedAt, searches, turn) = (double.MinValue, double.MinValue, 0, 0);
    }

    /// <summary>Gives the bars their places for this step; the first bar to be placed in a step calls it.</summary>
    public static void Arrange()
    {
        if (arrangedAt == Time.Now)
            return;
        arrangedAt = Time.Now;
        var bars = BarSpots.Bars;
        BarSpots.Prune();
        areas.Clear();
        tops.Clear();
        var view = FieldToUI.View.Now;
        foreach (var bar in bars)
        {
            var top = bar.Top(view);
            tops.Add(top);
            areas.Add(bar.AreaAt(top, bar.Given));
        }
        for (var index = 0; index < bars.Count; index++)
            if (!bars[index].Settled && MaySearch())
                Search(bars[index], index);
        for (var left = bars.Count; left > 0 && MaySearch(); left--)
        {
            turn = (turn + 1) % bars.Count;
            Search(bars[turn], turn);
        }
        for (var index = 0; index < bars.Count; index++)
            bars[index].Place(areas[index]);
    }

    /// <summary>Where a bar that has just appeared stands; it looks for a free place at once if this step has room.</summary>
    public static Rect Welcome(ShowUIHealt bar)
    {
        var top = bar.Top();
        tops.Add(top);
        areas.Add(bar.AreaAt(top, default));
        if (MaySearch())
            Search(bar, areas.Count - 1);
        bar.Place(areas[^1]);
        return areas[^1];
    }

    static bool MaySearch()
    {
        if (countedAt != Time.Now)
            (countedAt, searches) = (Time.Now, 0);
        return searches++ < SearchesPerStep;
    }

    static void Search(ShowUIHealt bar, int index)
    {
        var top = tops[index];
        var size = bar.Size;
        var reach = bar.AreaAt(top, default);
        // The tries still open, one bit each, the first in the lowest.
        var open = (1u << Tries.Length) - 1;
        for (var step = 0; step < Tries.Length; step++)
        {
            places[step] = bar.AreaAt(top, Tries[step] * size);
            reach = reach.Union(places[step]);
            kept[step] = Callouts.Grown(places[step], Margin);
        }
        reach = Callouts.Grown(reach, Margin);
        // In a crowd every place is soon taken, and the bars after that are not looked at.
        var others = CollectionsMarshal.AsSpan(areas);
        for (var other = 0; other < others.Length && open != 0; other++)
            if (other != index && others[other].Overlaps(reach))
                open = Callouts.LeftOpen(open, others[other], kept);
        bar.Settled = true;
        if (open != 0)
        {
            var first = BitOperations.TrailingZeroCount(open);
            (bar.Given, areas[index]) = (Tries[first] * size, places[first]);
        }
        // Where no place is free, over its own head.
        else
            (bar.Given, areas[index]) = (default, bar.AreaAt(top, default));
    }
}
