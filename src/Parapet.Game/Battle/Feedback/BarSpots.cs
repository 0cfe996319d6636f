namespace Parapet.Game.Battle;

/// <summary>
/// The health bars that have appeared, in the order they did, each with what the searches for room read of it: the
/// point over its enemy's head, kept with what it was worked out from, and where over that point the bar stands. They
/// lie side by side, so that a search that passes over the many bars that stand elsewhere reads of each little more
/// than where its enemy is.
/// </summary>
static class BarSpots
{
    struct Spot
    {
        public ShowUIHealt Bar;
        public Entity Head;

        /// <summary>The picture that the bar is a copy of, which gives its size.</summary>
        public Image Template;
        public Vector2 Offset;
        public Vector2 Given;

        // The point of the UI over the head, and the enemy's point and the view that it was worked out from.
        public Vector2 Over;
        public Vector3 From;
        public FieldToUI.View SeenFrom;
    }

    static readonly List<ShowUIHealt> bars = new(256);
    static Spot[] spots = new Spot[256];

    /// <summary>The bars, in the order they appeared.</summary>
    public static List<ShowUIHealt> Bars => bars;

    /// <summary>Forgets the last battle's bars.</summary>
    public static void Open()
    {
        bars.Clear();
        Array.Clear(spots);
    }

    public static void Add(ShowUIHealt bar)
    {
        if (bars.Count == spots.Length)
            Array.Resize(ref spots, 2 * spots.Length);
        bar.Spot = bars.Count;
        spots[bars.Count] = new()
        {
            Bar = bar,
            Head = bar.objTargetObject,
            Template = bar.objUIHealt.Get<Image>(),
            Offset = new(bar.fOffX, bar.fOffY),
            Given = bar.Given,
            From = new(float.NaN),
        };
        bars.Add(bar);
    }

    /// <summary>Lets go of the bars that have gone, keeping the order of the rest.</summary>
    public static void Prune()
    {
        var kept = 0;
        for (var index = 0; index < bars.Count; index++)
            if (!bars[index].IsDestroyed)
            {
                (bars[kept], spots[kept]) = (bars[index], spots[index]);
                bars[kept].Spot = kept;
                kept++;
            }
        Array.Clear(spots, kept, bars.Count - kept);
        bars.RemoveRange(kept, bars.Count - kept);
    }

    /// <summary>The bar gave way by so much from over its enemy's head.</summary>
    public static void Gave(ShowUIHealt bar) => spots[bar.Spot].Given = bar.Given;

    /// <summary>The point of the UI over the top of a bar's enemy.</summary>
    /// <param name="view">The view as it is now, read once for all the bars that a question asks.</param>
    public static Vector2 Top(ShowUIHealt bar, in FieldToUI.View view) => Top(ref spots[bar.Spot], view);

    /// <summary>The bar's size, in world units of the UI.</summary>
    public static Vector2 Size(ShowUIHealt bar) => SizeOf(spots[bar.Spot].Template);

    /// <summary>Where a bar stands over the point that it follows when it gives way by so much.</summary>
    public static Rect AreaAt(ShowUIHealt bar, Vector2 top, Vector2 given) => AreaAt(spots[bar.Spot], top, given);

    /// <summary>
    /// Which of the open tries of a search stay open beside what the bars that show will have covered after so many
    /// seconds. In a crowd every try is soon taken, and the bars after that are not asked.
    /// </summary>
    /// <param name="around">All that the tries cover, with room kept around them.</param>
    /// <param name="kept">The places of the tries, with room kept around them.</param>
    public static uint LeaveOpen(in FieldToUI.View view, Rect around, float seconds, uint open, Rect[] kept)
    {
        for (var index = 0; index < bars.Count && open != 0; index++)
        {
            ref var spot = ref spots[index];
            var covered = Covered(ref spot, view);
            // A sweep reaches only sideways, so a bar out of the rows tried is passed over before the bar itself, which
            // lies elsewhere in memory, or its enemy is asked.
            if (covered.Min.Y <= around.Max.Y && covered.Max.Y >= around.Min.Y && spot.Bar.Shows)
                open = Callouts.LeftOpen(open, spot.Bar.Sweep(covered, seconds), kept);
        }
        return open;
    }

    /// <summary>A bar that shows covers something of the area now.</summary>
    public static bool Covers(in FieldToUI.View view, Rect area)
    {
        for (var index = 0; index < bars.Count; index++)
        {
            ref var spot = ref spots[index];
            if (Covered(ref spot, view).Overlaps(area) && spot.Bar.Shows)
                return true;
        }
        return false;
    }

    /// <summary>Where a bar stands now, given way as it has.</summary>
    static Rect Covered(ref Spot spot, in FieldToUI.View view) => AreaAt(spot, Top(ref spot, view), spot.Given);

    static Vector2 Top(ref Spot spot, in FieldToUI.View view)
    {
        var point = spot.Head.Position;
        if (point != spot.From || view != spot.SeenFrom)
            (spot.From, spot.SeenFrom, spot.Over) = (point, view, FieldToUI.WorldToUI(point).AsVector2());
        return spot.Over;
    }

    static Vector2 SizeOf(Image template) => template.Size.GetValueOrDefault() / Canvas.UnitsPerWorldUnit;

    // A tall enemy of the far lanes would carry its bar up under the HUD's plate: the bar stops below it.
    static Rect AreaAt(in Spot spot, Vector2 top, Vector2 given)
    {
        var (size, over) = (SizeOf(spot.Template), top + spot.Offset);
        var highest = Callouts.Field.Max.Y - size.Y / 2;
        var at = (over with { Y = MathF.Min(over.Y, highest) }) + given;
        return Rect.Around(at with { Y = MathF.Min(at.Y, highest) }, size);
    }
}
