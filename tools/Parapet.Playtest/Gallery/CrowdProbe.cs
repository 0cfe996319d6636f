using Parapet.Game.Battle;

namespace Parapet.Playtest;

/// <summary>
/// Measures how well a crowd reads in the picture of this step: how many heads are more than half hidden, by the
/// bodies drawn in front of them or by the bars and numbers over them, and how many bars lie over another's head. It
/// paints the step with each enemy alone, to learn its head, and with all but it, to learn what of the head shows.
/// </summary>
public static class CrowdProbe
{
    /// <summary>A head shows less than this share of itself is hidden.</summary>
    const float ShowsFrom = 0.5f;

    /// <summary>A bar lies over a head when that much of the bar's area is another's head.</summary>
    const float BarOverFrom = 0.1f;

    public readonly record struct Reading(int HiddenHeads, int BarsOverHeads, int Crowd)
    {
        public override string ToString() =>
            $"{HiddenHeads} of {Crowd} heads more than half hidden, {BarsOverHeads} bars over another's head";
    }

    public static Reading Measure(HeadlessGame game, IReadOnlyList<Entity> crowd)
    {
        var standing = crowd.Where(body => !body.IsDestroyed && body.IsActive).ToList();
        var bars = standing.Select(Bar).ToList();
        Entity[] numbers =
        [
            .. UIGetRoot.objUIRoot.FindBelow<UIShowMinusBlood>().Select(number => number.Entity).Where(e => e.Active),
        ];
        var all = game.Pixels();
        var none = Without(game, [.. standing, .. bars.OfType<Entity>(), .. numbers]);
        var heads = new List<HashSet<int>>();
        var hidden = 0;
        foreach (var (index, body) in standing.Index())
        {
            var others = standing.Where(other => other != body);
            var alone = Without(game, [.. others, .. bars.OfType<Entity>(), .. numbers]);
            var head = Head(body).Where(pixel => alone[pixel] != none[pixel]).ToHashSet();
            heads.Add(head);
            var without = Without(game, [body, .. bars[index] is { } bar ? [bar] : Array.Empty<Entity>()]);
            var shows = head.Count(pixel => all[pixel] != without[pixel]);
            if (head.Count > 0 && shows < ShowsFrom * head.Count)
                hidden++;
        }
        var over = 0;
        foreach (var (index, bar) in bars.Index())
        {
            if (bar == null)
                continue;
            var area = PixelsIn(bar.Get<Image>().Bounds).ToList();
            var onHeads = area.Count(pixel =>
                heads.Where((_, other) => other != index).Any(head => head.Contains(pixel))
            );
            if (onHeads > BarOverFrom * area.Count)
                over++;
        }
        return new(hidden, over, standing.Count);
    }

    static Entity? Bar(Entity body) =>
        body.Get<EnemysAnmEvent>().objDelUIHealt is { IsDestroyed: false, Active: true } bar ? bar : null;

    /// <summary>The picture of this step with these hidden; they show again afterwards.</summary>
    static uint[] Without(HeadlessGame game, IReadOnlyList<Entity> hidden)
    {
        foreach (var entity in hidden)
            entity.Active = false;
        var pixels = game.Pixels();
        foreach (var entity in hidden)
            entity.Active = true;
        return pixels;
    }

    /// <summary>The pixels of the picture in which the enemy's head would be drawn, as its figure stands at rest.</summary>
    static IEnumerable<int> Head(Entity body)
    {
        var figure = body.Child("Figure");
        var head = figure.Get<RigRenderer>().Rig.Parts.Single(part => part.Name == "head");
        var drawn = head.Sprite.Bounds * (1 / Canvas.UnitsPerWorldUnit);
        var offset = head.Pivot / Canvas.UnitsPerWorldUnit;
        Vector2[] corners =
        [
            .. new[] { drawn.Min, drawn.Max, new(drawn.Min.X, drawn.Max.Y), new(drawn.Max.X, drawn.Min.Y) }.Select(
                corner =>
                    FieldToUI.WorldToUI(Vector3.Transform(new Vector3(corner + offset, 0), figure.Matrix)).AsVector2()
            ),
        ];
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return PixelsIn(new Rect(min, max));
    }

    static IEnumerable<int> PixelsIn(Rect uiArea)
    {
        var (min, max) = (uiArea.Min * Canvas.UnitsPerWorldUnit, uiArea.Max * Canvas.UnitsPerWorldUnit);
        return PixelsIn(
            (int)(min.X + Canvas.Width / 2f),
            (int)(Canvas.Height / 2f - max.Y),
            (int)(max.X + Canvas.Width / 2f),
            (int)(Canvas.Height / 2f - min.Y)
        );
    }

    static IEnumerable<int> PixelsIn(int left, int top, int right, int bottom)
    {
        for (var y = Math.Max(top, 0); y < Math.Min(bottom, Canvas.Height); y++)
        for (var x = Math.Max(left, 0); x < Math.Min(right, Canvas.Width); x++)
            yield return y * Canvas.Width + x;
    }
}
