namespace Parapet.Platform;

/// <summary>Turns what one renderer draws into quads, applying its material and what its ancestors pass down.</summary>
sealed class Painter
{
    static readonly Rect Screen = new(default, Canvas.Size);

    DrawList list = null!;
    Color multiplier;
    Vector4 emission;
    bool additive;

    /// <summary>From the world to the draw list's coordinates.</summary>
    public Matrix3x2 View { get; private set; }

    public float PixelsPerUnit => list.PixelsPerUnit;

    public void Paint(Renderer renderer, in Inherited inherited, DrawList into)
    {
        list = into;
        const float Scale = Canvas.UnitsPerWorldUnit;
        var origin = inherited.Offset * new Vector2(Scale, -Scale) + Canvas.Size / 2;
        View = new Matrix3x2(Scale, 0, 0, -Scale, origin.X, origin.Y);
        multiplier = renderer.Material == null ? inherited.Tint : inherited.Tint * renderer.Material.Multiplier;
        emission =
            renderer.Material == null ? default : Premultiplied(renderer.Material.Glow * inherited.Tint, light: true);
        additive = renderer.Additive;
        renderer.Paint(this);
    }

    /// <summary>From an entity's own units to the draw list's coordinates.</summary>
    public Matrix3x2 Space(Entity entity) => entity.Flat * View;

    /// <summary>Stretches a sprite over an area of a space.</summary>
    /// <param name="light">Adds light even if the renderer does not.</param>
    public void Draw(Sprite sprite, in Rect area, in Matrix3x2 space, Color color, bool light = false) =>
        Draw(sprite.Page, sprite.Uv, area, space, color, light);

    public void Draw(AtlasPage page, in Rect uv, in Rect area, in Matrix3x2 space, Color color, bool light = false)
    {
        var tint = Tint(color, light);
        var topLeft = Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), space);
        var topRight = Vector2.Transform(area.Max, space);
        var bottomRight = Vector2.Transform(new Vector2(area.Max.X, area.Min.Y), space);
        var bottomLeft = Vector2.Transform(area.Min, space);
        var covered = new Rect(
            Vector2.MinNative(Vector2.MinNative(topLeft, topRight), Vector2.MinNative(bottomRight, bottomLeft)),
            Vector2.MaxNative(Vector2.MaxNative(topLeft, topRight), Vector2.MaxNative(bottomRight, bottomLeft))
        );
        if (tint == default || !covered.Overlaps(Screen))
            return;
        var quad = list.AddQuad(page);
        quad[0] = new Vertex(topLeft, tint, uv.Min);
        quad[1] = new Vertex(topRight, tint, new Vector2(uv.Max.X, uv.Min.Y));
        quad[2] = new Vertex(bottomRight, tint, uv.Max);
        quad[3] = new Vertex(bottomLeft, tint, new Vector2(uv.Min.X, uv.Max.Y));
    }

    /// <summary>Draws one piece of a band that runs through the world.</summary>
    public void DrawStrip(Sprite sprite, in Rib from, in Rib to)
    {
        var quad = list.AddQuad(sprite.Page);
        (quad[0], quad[3]) = Ends(sprite.Uv, from);
        (quad[1], quad[2]) = Ends(sprite.Uv, to);
    }

    /// <summary>Draws the part of a sprite between two edges, shading from one's colour to the other's.</summary>
    public void DrawBetween(Sprite sprite, in Matrix3x2 space, in Edge left, in Edge right)
    {
        var quad = list.AddQuad(sprite.Page);
        (quad[0], quad[3]) = Ends(sprite, space, left);
        (quad[1], quad[2]) = Ends(sprite, space, right);
    }

    static Vector4 Premultiplied(Color color, bool light)
    {
        var clamped = Vector4.ClampNative(color.Channels, Vector4.Zero, Vector4.One);
        return new Vector4(clamped.AsVector3() * clamped.W, light ? 0 : clamped.W);
    }

    Vector4 Tint(Color color, bool light) =>
        Vector4.MinNative(
            Premultiplied(color * multiplier, light || additive) + emission * Math.Clamp(color.A, 0, 1),
            Vector4.One
        );

    (Vertex Top, Vertex Bottom) Ends(in Rect uv, in Rib rib)
    {
        var across =
            rib.Along == default ? default : Vector2.Normalize(new Vector2(-rib.Along.Y, rib.Along.X)) * rib.Width / 2;
        var tint = Tint(rib.Color, light: false);
        var u = float.Lerp(uv.Min.X, uv.Max.X, rib.U);
        return (
            new Vertex(Vector2.Transform(rib.Center + across, View), tint, new Vector2(u, uv.Min.Y)),
            new Vertex(Vector2.Transform(rib.Center - across, View), tint, new Vector2(u, uv.Max.Y))
        );
    }

    (Vertex Top, Vertex Bottom) Ends(Sprite sprite, Matrix3x2 space, in Edge edge)
    {
        var (bounds, uv, tint) = (sprite.Bounds, sprite.Uv, Tint(edge.Color, light: false));
        return (Corner(edge.Top, bounds.Max.Y, uv.Min.Y), Corner(edge.Bottom, bounds.Min.Y, uv.Max.Y));

        // Beyond the sprite's sides lie its neighbours on the page.
        Vertex Corner(float across, float y, float v)
        {
            across = Math.Clamp(across, 0, 1);
            var point = new Vector2(float.Lerp(bounds.Min.X, bounds.Max.X, across), y);
            return new(Vector2.Transform(point, space), tint, new(float.Lerp(uv.Min.X, uv.Max.X, across), v));
        }
    }

    /// <summary>A line down a sprite, by how far across it meets the top and the bottom, from 0 to 1.</summary>
    public readonly record struct Edge(float Top, float Bottom, Color Color);

    /// <summary>A cut across a band.</summary>
    /// <param name="Along">The direction of the band there.</param>
    /// <param name="U">How far across the sprite it lies, from 0 to 1.</param>
    public readonly record struct Rib(Vector2 Center, Vector2 Along, float Width, float U, Color Color);
}
