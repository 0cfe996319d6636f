namespace Parapet.Game.Battle;

/// <summary>A free place that was found: how far to move from the wanted point, and what it then holds.</summary>
public readonly record struct CalloutPlace(Vector3 Offset, Rect Area);

/// <summary>
/// Finds room over the battlefield for what a hit shows. A damage number or a word holds, for its whole life, all that
/// it will sweep; none is given a place that another holds, that a health bar covers or is walking into, that a call
/// such as the countdown covers, or that lies outside the room between the HUD's bars. A damage number is moved no
/// further than it can be read as the enemy's own, and never over the wall to the player's side. Where no place is
/// free, nothing is shown.
/// </summary>
public static class Callouts
{
    /// <summary>Kept clear around what is placed, in world units.</summary>
    internal const float Margin = 2 / Canvas.UnitsPerWorldUnit;

    /// <summary>How far from where it is wanted a callout may be moved, in world units of the UI.</summary>
    public const float Reach = 120 / Canvas.UnitsPerWorldUnit;

    /// <summary>
    /// The places tried, nearest first: in widths of what is placed to either side, and in halves of its height up.
    /// </summary>
    static readonly Vector2[] Tries =
    [
        .. from up in new[] { 0, 0.5f, 1, 1.5f } from aside in new[] { 0, -1, 1, -2, 2 } select new Vector2(aside, up),
    ];

    /// <summary>
    /// So many searches are made in one step at most; the callouts beyond them wait for a later step. A crowd that the
    /// spikes strike all at once would otherwise search for hundreds at a time, and find room for few.
    /// </summary>
    const int SearchesPerStep = 16;

    // The tries in the order of one search, the places they give and those places with room kept around them, kept
    // so that a search allocates nothing.
    static readonly Vector2[] nearest = new Vector2[Tries.Length];
    static readonly float[] distances = new float[Tries.Length];
    static readonly Rect?[] places = new Rect?[Tries.Length];
    static readonly Rect[] kept = new Rect[Tries.Length];

    static double searchedAt = double.MinValue;
    static int searches;

    /// <summary>Where callouts may stand, in world units of the UI. The battle sets it to the room its HUD leaves.</summary>
    public static Rect Field = Rect.Around(default, Canvas.SizeInWorld);

    static List<(Entity Owner, Rect Area)> held = [];
    static List<Label> calls = [];

    /// <summary>Forgets what the last battle held.</summary>
    public static void Open(Rect field)
    {
        Field = field;
        (held, calls) = ([], []);
        BarSpots.Open();
        HealthBars.Open();
    }

    /// <summary>A health bar appeared, which callouts must keep off from now on.</summary>
    public static void AddBar(ShowUIHealt bar) => BarSpots.Add(bar);

    /// <summary>The nearest free place for a callout that would sweep that area; none when all are taken.</summary>
    /// <param name="seconds">How long it will stand there, for which the bars that walk are followed.</param>
    /// <param name="near">Whether it must stay near where it is wanted, on the enemies' side of the wall.</param>
    public static CalloutPlace? FindRoom(Rect sweep, float seconds, bool near = false)
    {
        if (searchedAt != Time.Now)
            (searchedAt, searches) = (Time.Now, 0);
        if (++searches > SearchesPerStep)
            return null;
        // The bars that have gone are let go of when the bars are arranged; until then a search passes them over, as
        // it asks each bar that it meets whether it still shows.
        held.RemoveAll(claim => claim.Owner.IsDestroyed);
        calls.RemoveAll(call => call.IsDestroyed);
        var size = sweep.Size + new Vector2(2 * Margin);
        var face = near ? WallFace : float.NegativeInfinity;
        var reach = near ? Reach : float.PositiveInfinity;
        for (var index = 0; index < Tries.Length; index++)
            (nearest[index], distances[index]) = (Tries[index], (Tries[index] * size).Length());
        Array.Sort(distances, nearest);
        // The tries that are still open, one bit each, nearest in the lowest.
        var open = 0u;
        var tried = sweep;
        for (var index = 0; index < nearest.Length; index++)
        {
            places[index] = Near(sweep, nearest[index] * size, face, reach);
            if (places[index] is not { } area)
                continue;
            tried = tried.Union(area);
            kept[index] = Grown(area, Margin);
            if (!IsOnACall(kept[index]))
                open |= 1u << index;
        }
        foreach (var (_, area) in held)
            open = LeftOpen(open, area, kept);
        open = BarSpots.LeaveOpen(FieldToUI.View.Now, Grown(tried, Margin), seconds, open, kept);
        if (open == 0)
            return null;
        var placed = places[BitOperations.TrailingZeroCount(open)]!.Value;
        return new(new Vector3(placed.Center - sweep.Center, 0), placed);
    }

    /// <summary>
    /// Which of the open tries of a search, one bit each, stay open beside something that covers that area: none whose
    /// place, with room kept around it, overlaps it.
    /// </summary>
    internal static uint LeftOpen(uint open, Rect taken, Rect[] kept)
    {
        // Each open try in turn: the lowest bit that is set, which is then cleared from what is left to look at.
        for (var rest = open; rest != 0; rest &= rest - 1)
        {
            var index = BitOperations.TrailingZeroCount(rest);
            if (taken.Overlaps(kept[index]))
                open &= ~(1u << index);
        }
        return open;
    }

    /// <summary>Whether a search made now would look, rather than leave its callout to a later step.</summary>
    public static bool MaySearch => searchedAt != Time.Now || searches < SearchesPerStep;

    /// <summary>The callout now stands there, and holds its place until it is gone.</summary>
    public static void Hold(Entity callout, Rect area) => held.Add((callout, area));

    /// <summary>A text that is called out over the battlefield, which callouts keep off while it shows.</summary>
    public static void KeepOff(Label call) => calls.Add(call);

    /// <summary>A health bar or a call now covers something of that area.</summary>
    public static bool IsCovered(Rect area) => BarSpots.Covers(FieldToUI.View.Now, area) || IsOnACall(area);

    static bool IsOnACall(Rect area)
    {
        foreach (var call in calls)
            if (call.IsRunning && call.Text != "" && call.Bounds.Overlaps(area))
                return true;
        return false;
    }

    /// <summary>Where the enemies' side of the wall begins, in world units of the UI.</summary>
    public static float WallFace => FieldToUI.WorldToUI(new(Lanes.WallX, 0, 0)).X;

    // Moved by so much, then into the field, if it then lies right of the face and within reach of where it was wanted.
    static Rect? Near(Rect sweep, Vector2 by, float face, float reach) =>
        Inside(sweep + by) is { } area && area.Min.X >= face && (area.Center - sweep.Center).Length() <= reach
            ? area
            : null;

    // Moved into the field, if it fits there at all.
    static Rect? Inside(Rect area)
    {
        if (area.Size.X > Field.Size.X || area.Size.Y > Field.Size.Y)
            return null;
        var shift = Vector2.Max(Field.Min - area.Min, default) + Vector2.Min(Field.Max - area.Max, default);
        return area + shift;
    }

    internal static Rect Grown(Rect area, float by) => new(area.Min - new Vector2(by), area.Max + new Vector2(by));
}
