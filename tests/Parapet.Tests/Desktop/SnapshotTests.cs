/*
 * Draws lists of textured quads into a picture with Snapshot and compares pixels with values
 * worked out by hand. The constructor first writes a page of four texels to a scratch folder,
 * since the quads refer to it by its AtlasPage. Tests fill the shared draw list through Add, then
 * call Take for a bitmap or Save for a file. Positions are in canvas units from the top left, and
 * colours are premultiplied by alpha.
 */
using Parapet.Desktop;

namespace Parapet.Tests.Desktop;

public sealed class SnapshotTests : IDisposable
{
    static readonly Rect White = Texel(0);
    static readonly Rect HalfRed = Texel(1);
    /// <summary>
    /// Runs from the centre of the black texel to the centre of the white one, so filtering gives
    /// an even ramp without the neighbouring red.
    /// </summary>
    static readonly Rect BlackToWhite = new(Texel(2).Min, Texel(3).Max);

    readonly ScratchFolder folder = new();
    readonly Snapshot snapshot = new();
    readonly DrawList list = new();
    readonly AtlasPage page;

    public SnapshotTests()
    {
        page = new AtlasPage(folder.PathOf("page.png"), 4, 1);
        using var texels = new Bitmap(4, 1);
        ReadOnlySpan<uint> row = [0xFFFFFFFF, 0x80000080, 0xFF000000, 0xFFFFFFFF];
        row.CopyTo(texels.Pixels);
        texels.Save(page.Path);
    }

    public void Dispose()
    {
        snapshot.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// The result is texel * tint + backdrop * (1 - alpha), with a texel of 0.5 red and alpha 0.5
    /// over grey 0.4. Paint gives 0.5 + 0.4 * 0.5 = 0.7 red; light has no alpha, hides nothing and
    /// gives 0.5 + 0.4 = 0.9.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.7f, 0.2f)] // paint
    [InlineData(0.5f, 0.5f, 0.55f, 0.3f)] // faded paint
    [InlineData(1f, 0f, 0.9f, 0.4f)] // light
    [InlineData(3f, 0f, 1f, 0.4f)] // more light than the screen can show
    public void BlendsPremultipliedColourHoweverTheQuadIsTurned(float colour, float alpha, float red, float grey)
    {
        var tint = new Vector4(colour, colour, colour, alpha);
        Add(new(Vector2.Zero, Canvas.Size), White, new(0.4f, 0.4f, 0.4f, 1), Matrix3x2.Identity);
        // The mirrored pose reverses the winding of the corners, so a renderer that culled back
        // faces would lose that quad.
        Matrix3x2[] poses = [Matrix3x2.Identity, Matrix3x2.CreateScale(-1, 1), Matrix3x2.CreateRotation(0.6f)];
        for (int i = 0; i < poses.Length; i++)
            Add(Square(100), HalfRed, tint, poses[i] * Matrix3x2.CreateTranslation(200 + 200 * i, 300));

        var picture = snapshot.Take(list);

        for (int i = 0; i < poses.Length; i++)
            AssertNear(new(red, grey, grey), picture[200 + 200 * i, 300]);
    }

    [Fact]
    public void FiltersThePageAndShadesBetweenCorners()
    {
        Add(
            Square(200),
            BlackToWhite,
            Vector4.One,
            Matrix3x2.CreateScale(-1, 1) * Matrix3x2.CreateTranslation(100, 100)
        );
        var shaded = Add(Square(200), White, new(1, 0, 0, 1), Matrix3x2.CreateTranslation(500, 100));
        // Add returns the list's own vertices, so this recolours the two lower corners of the quad
        // already added.
        shaded[2] = shaded[2] with { Tint = new(0, 0, 1, 1) };
        shaded[3] = shaded[3] with { Tint = new(0, 0, 1, 1) };
        string path = folder.PathOf("new", "frame.png");

        snapshot.Save(list, path);

        using var saved = Bitmap.Load(path);
        Assert.Equal((1280, 720), (saved.Width, saved.Height));
        // Mirrored, the ramp is white at x = 0 and black at 200, so x = 50 gives 0.75.
        AssertNear(new(0.75f, 0.75f, 0.75f), saved[50, 100]);
        AssertNear(new(0.75f, 0, 0.25f), saved[420, 50]);
        // This point and the one before lie in different triangles whichever diagonal splits the
        // quad, and both must be a quarter of the way from red to blue.
        AssertNear(new(0.75f, 0, 0.25f), saved[580, 50]);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void AbuttingQuadsCoverEveryPixelOnce(float turn)
    {
        float[] cuts = [-2000, -100.25f, 33.37f, 2000];
        var pose = Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(Canvas.Size / 2);
        for (int x = 0; x < 3; x++)
        for (int y = 0; y < 3; y++)
            Add(new(new(cuts[x], cuts[y]), new(cuts[x + 1], cuts[y + 1])), White, new(0.4f), pose);

        // One layer of 0.4 over black is 102, or 0x66. A gap would stay black, and a pixel covered
        // twice would reach 0.4 + 0.4 * 0.6 = 0.64.
        Assert.Equal(-1, snapshot.Take(list).Pixels.IndexOfAnyExcept(0xFF666666));
    }

    /// <summary>
    /// A rectangle of no size at the texel's centre, so the whole quad samples one unmixed colour.
    /// </summary>
    static Rect Texel(int x) => Rect.Around(new((x + 0.5f) / 4, 0.5f), Vector2.Zero);

    static Rect Square(float side) => Rect.Around(Vector2.Zero, new(side));

    static void AssertNear(Color expected, Color actual) =>
        Assert.Equal(
            [expected.R, expected.G, expected.B],
            [actual.R, actual.G, actual.B],
            (float a, float b) => Math.Abs(a - b) < 0.01f
        );

    Span<Vertex> Add(Rect bounds, Rect uv, Vector4 tint, Matrix3x2 pose)
    {
        var quad = list.AddQuad(page);
        for (int i = 0; i < 4; i++)
            quad[i] = new(Vector2.Transform(Corner(bounds, i), pose), tint, Corner(uv, i));
        return quad;

        // Corners go round from the least x and y: 0 and 1 share the lower y, 1 and 2 the higher
        // x.
        static Vector2 Corner(Rect r, int i) => new(i is 1 or 2 ? r.Max.X : r.Min.X, i < 2 ? r.Min.Y : r.Max.Y);
    }
}
