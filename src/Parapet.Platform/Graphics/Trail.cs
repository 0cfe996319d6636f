namespace Parapet.Platform;

/// <summary>A ribbon along the way that its entity came, tapering and fading toward its tail.</summary>
public sealed class Trail(string spriteName) : Renderer
{
    /// <summary>Rings that trails have done with: every shot of a crowded battle draws one.</summary>
    static readonly Spares<(Vector2, double)[]> Spare = new();

    readonly Sprite sprite = Assets.Sprite(spriteName);

    // A ring, newest at `newest`: a step writes one entry where a list would shift them all, and every trail's
    // entries shifting each step was felt in a crowd of shots.
    (Vector2 Point, double Time)[] way = [];
    int newest;
    int count;

    /// <summary>How much of the past it shows.</summary>
    public float Seconds { get; set; } = 0.2f;

    /// <summary>At the entity, in world units.</summary>
    public float StartWidth { get; set; } = 0.1f;

    protected override void OnEnable() => BeginHere();

    // Its creator may have put it somewhere else since.
    protected override void OnStart() => BeginHere();

    protected override void OnDestroy()
    {
        if (way.Length > 0)
            Spare.Put(way);
        (way, newest, count) = ([], 0, 0);
    }

    protected override void OnAfterFrame()
    {
        if (Time.Delta == 0)
            return;
        if (count == way.Length)
            Widen(2 * way.Length + 1);
        newest = (newest + 1) % way.Length;
        way[newest] = (Entity.Position.AsVector2(), Time.Now);
        count++;
        while (count > 0 && Time.Now - At(count - 1).Time > Seconds)
            count--;
    }

    internal override void Paint(Painter painter)
    {
        for (var i = 1; i < count; i++)
            painter.DrawStrip(sprite, Rib(i - 1), Rib(i));
    }

    void BeginHere()
    {
        count = 0;
        if (way.Length == 0 && Spare.TryTake(out var spare))
            (way, newest) = (spare, 0);
        Widen((int)(Seconds / Time.Step) + 3);
        way[newest] = (Entity.Position.AsVector2(), Time.Now);
        count = 1;
    }

    /// <summary>The entry so many steps back: 0 is the newest.</summary>
    ref readonly (Vector2 Point, double Time) At(int index) => ref way[(newest - index + way.Length) % way.Length];

    /// <summary>Makes room for at least so many entries, keeping those there are.</summary>
    void Widen(int length)
    {
        if (length <= way.Length)
            return;
        var wider = new (Vector2, double)[length];
        if (way.Length == 0)
            Spare.Made(wider);
        for (var i = 0; i < count; i++)
            wider[count - 1 - i] = At(i);
        (way, newest) = (wider, Math.Max(count - 1, 0));
    }

    Painter.Rib Rib(int index)
    {
        var age = (float)index / (count - 1);
        var along = At(Math.Max(index - 1, 0)).Point - At(Math.Min(index + 1, count - 1)).Point;
        return new(At(index).Point, along, StartWidth * (1 - age), 0.5f, Color.WithAlpha(Color.A * (1 - age)));
    }
}
