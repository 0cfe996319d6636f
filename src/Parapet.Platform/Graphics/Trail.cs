namespace Parapet.Platform;

/// <summary>A ribbon along the way that its entity came, tapering and fading toward its tail.</summary>
public sealed class Trail(string spriteName) : Renderer
{
    readonly Sprite sprite = Assets.Sprite(spriteName);
    readonly List<(Vector2 Point, double Time)> way = [];

    /// <summary>How much of the past it shows.</summary>
    public float Seconds { get; set; } = 0.2f;

    /// <summary>At the entity, in world units.</summary>
    public float StartWidth { get; set; } = 0.1f;

    protected override void OnEnable() => BeginHere();

    // Its creator may have put it somewhere else since.
    protected override void OnStart() => BeginHere();

    protected override void OnAfterFrame()
    {
        if (Time.Delta == 0)
            return;
        way.Insert(0, (Entity.Position.AsVector2(), Time.Now));
        while (Time.Now - way[^1].Time > Seconds)
            way.RemoveAt(way.Count - 1);
    }

    internal override void Paint(Painter painter)
    {
        for (var i = 1; i < way.Count; i++)
            painter.DrawStrip(sprite, Rib(i - 1), Rib(i));
    }

    void BeginHere()
    {
        way.Clear();
        way.EnsureCapacity((int)(Seconds / Time.Step) + 3);
        way.Add((Entity.Position.AsVector2(), Time.Now));
    }

    Painter.Rib Rib(int index)
    {
        var age = (float)index / (way.Count - 1);
        var along = way[Math.Max(index - 1, 0)].Point - way[Math.Min(index + 1, way.Count - 1)].Point;
        return new(way[index].Point, along, StartWidth * (1 - age), 0.5f, Color.WithAlpha(Color.A * (1 - age)));
    }
}
