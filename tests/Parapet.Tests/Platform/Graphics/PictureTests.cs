/*
 * Renders small worlds to a bitmap and compares pixels with expected colours or areas. A test
 * builds its scene or widgets and calls Paint, which steps the world, fills the draw list and
 * replaces the picture; AssertAlongX and Ink then read that picture. One canvas unit is one pixel,
 * the canvas centre is pixel (640, 360), and one world unit spans 72 canvas units.
 */
using Parapet.Desktop;

namespace Parapet.Tests;

/// <summary>Paints small worlds with the real renderer, and reads the pixels.</summary>
public sealed class PictureTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Green = new(0, 1, 0);
    static readonly Color Blue = new(0, 0, 1);

    readonly SmallWorld world = new();
    readonly Snapshot snapshot = new(pixelsPerUnit: 1);
    readonly DrawList list = new();
    /// <summary>
    /// Null until the first Paint, so a test must paint before it reads pixels.
    /// </summary>
    Bitmap picture = null!;

    public void Dispose()
    {
        snapshot.Dispose();
        world.Dispose();
    }

    [Fact]
    public void Sprites_are_painted_by_layer_then_order_in_one_batch_and_only_the_world_follows_the_camera()
    {
        world.UI.Add(Patch(Color.White, 10));
        // The squares reach 36, 72 and 108 pixels from the centre, so each sample falls where just
        // one more is uncovered. Red has the lowest order but the front layer, which shows that
        // layer decides before order.
        Scene.Add(Square(Red, 1, "Front", -5));
        Scene.Add(Square(Green, 2, "Back", 9));
        Scene.Add(Square(Blue, 3, "Back", 8));
        Paint();
        AssertAlongX((0, Color.White), (30, Red), (65, Green), (100, Blue), (115, Color.Black));
        Assert.Equal(1, list.Batches.Length);

        // Moving the camera left by one unit shifts the squares 72 pixels right, while the white
        // patch stays in the centre.
        Camera.Main.Entity.At(-1, 0);
        Paint();
        AssertAlongX((0, Color.White), (72, Red), (172, Blue));
    }

    [Theory]
    [InlineData(0, 0, "second")]
    [InlineData(0, 1, "first")]
    [InlineData(1, -1, "first")]
    [InlineData(-1, 1, "second")]
    public void The_widget_that_is_painted_on_top_takes_the_pointer(int layer, int depth, string top)
    {
        // Only the first patch sits in a panel, so the layer applies to it alone. Layer outranks
        // depth, and on a full tie the one added later is on top.
        var (first, second) = (Patch(Red, 50), Patch(Green, 50));
        first.Get<Image>().Depth = depth;
        world.UI.With(new Entity("Panel") { new Panel(layer), first }, second);

        Paint();

        AssertAlongX((0, top == "first" ? Red : Green));
        Assert.Same(top == "first" ? first : second, Input.UIAt(default));
    }

    [Fact]
    public void Materials_tint_fade_and_glow_but_what_is_transparent_does_not_glow()
    {
        var half = new Material().SetColor(Material.MainColor, Red);
        half.SetFloat(Material.Alpha, 0.5f);
        var glowing = new Material().SetColor(Material.EmissionColor, new(0, 5, 0));
        // Blue is the backdrop for the blending. Red at half alpha over it gives (0.5, 0, 0.5),
        // the emission of 5 is capped at full green, and additive red makes (1, 0, 1).
        Scene.Add(Square(Blue, 20));
        Scene.Add(Square(Color.White, 1)).Get<Renderer>().Material = half;
        Scene.Add(Square(Red, 1).At(1, 0)).Get<Renderer>().Material = glowing;
        Scene.Add(Square(Red.WithAlpha(0), 1).At(2, 0)).Get<Renderer>().Material = glowing;
        Scene.Add(Square(Red, 1).At(3, 0)).Get<Renderer>().Additive = true;

        Paint();

        AssertAlongX((0, new(0.5f, 0, 0.5f)), (72, new(1, 1, 0)), (144, Blue), (216, new(1, 0, 1)));
    }

    [Theory]
    [InlineData(FillDirection.Rightward, 0.25f, -50, 50)]
    [InlineData(FillDirection.Upward, 0.25f, 100, -25)]
    [InlineData(FillDirection.Rightward, 7f, 100, 50)]
    public void A_bar_is_filled_from_its_lower_left(FillDirection direction, float value, float right, float top)
    {
        var image = new Image("solid") { Size = new(200, 100), FillDirection = direction };
        world.UI.Add(
            new Entity("Bar")
            {
                image,
                new ProgressBar(image) { Value = value },
            }
        );

        Paint();

        // A quarter of 200 is 50, so the right edge lies at -100 + 50 = -50; upward, a quarter of
        // 100 puts the top at -25. The value 7 fills the bar and no more.
        Assert.Equal(new Rect(new(-100, -50), new(right, top)), Ink());
    }

    [Fact]
    public void A_nine_slice_keeps_its_corners_at_any_size()
    {
        var image = world.UI.Add(new Entity("Panel")).Add(new Image("panel"));
        var (own, border) = (image.Sprite!.Bounds.Size, image.Sprite.Border);

        Assert.Equal(TopLeftCorner(own), TopLeftCorner(own + new Vector2(400, 200)), AreAlike);

        Color[] TopLeftCorner(Vector2 size)
        {
            image.Size = size;
            // Shifting by half the size pins the top left corner to the canvas centre, so both
            // sizes are read from the same pixels.
            image.Entity.At(size.X / 2, -size.Y / 2);
            Paint();
            return
            [
                .. from x in Enumerable.Range(0, (int)border.Left)
                from y in Enumerable.Range(0, (int)border.Top)
                select picture[640 + x, 360 + y],
            ];
        }
    }

    [Theory]
    [InlineData(Align.Left, VerticalAlign.Top, 0.5f, -0.5f)]
    [InlineData(Align.Center, VerticalAlign.Middle, 0, 0)]
    [InlineData(Align.Right, VerticalAlign.Bottom, -0.5f, 0.5f)]
    public void Text_stands_where_its_alignment_says_inside_its_outline(
        Align align,
        VerticalAlign vertical,
        float x,
        float y
    )
    {
        var label = new Label("HH\nHHHH")
        {
            FontSize = 40,
            Align = align,
            VerticalAlign = vertical,
            Outline = Color.Clear,
        };
        // The outline is clear at first, so this measures the letters alone. Left and top
        // alignment put the text's centre half its width right of the entity and half its height
        // below.
        world.UI.Add(new Entity("Text") { label });
        Paint();
        var letters = Ink();
        label.Outline = Red;
        Paint();

        Assert.True(Vector2.Distance(label.TextSize * new Vector2(x, y), letters.Center) < 2);
        Assert.True(Vector2.LessThanAll(Ink().Min, letters.Min) && Vector2.GreaterThanAll(Ink().Max, letters.Max));
    }

    [Fact]
    public void Particles_stay_where_they_were_thrown_and_the_emitter_lives_as_long_as_they_do()
    {
        var emitter = Scene
            .Add(new Entity("Puff", new(1, 0)))
            .Add(
                new ParticleEmitter("solid")
                {
                    Burst = 3,
                    StartSize = 1,
                    Variety = 0,
                }
            );
        world.Step();
        // The emitter moves away after the burst, so ink still at (72, 0) shows that thrown
        // particles do not follow it.
        emitter.Entity.At(5, 5);

        Paint();

        Assert.Equal(Rect.Around(new(72, 0), new(72)), Ink());
        Assert.True(emitter.IsAlive);
        world.Step(30);
        Assert.False(emitter.IsAlive);
    }

    /// <summary>
    /// The scale divides out the sprite's own width, so side is in world units whatever the art
    /// measures: 2 gives 144 pixels.
    /// </summary>
    static Entity Square(Color color, float side, string? layer = null, int order = 0) =>
        new Entity("Square")
        {
            new SpriteRenderer("solid")
            {
                Color = color,
                SortingLayer = layer,
                SortingOrder = order,
            },
        }.Scaled(side * Canvas.UnitsPerWorldUnit / Assets.Sprite("solid").Bounds.Size.X);

    /// <summary>
    /// The side is in canvas units here, and the collider matches the image, so the pointer hits
    /// just what is painted.
    /// </summary>
    static Entity Patch(Color color, float side) =>
        new("Patch")
        {
            new Image("solid") { Color = color, Size = new(side) },
            new BoxCollider { Size = new(side) },
        };

    /// <summary>
    /// The differences are summed over the channels: 0.02 off in one passes, 0.02 off in two does
    /// not. Alpha is not compared.
    /// </summary>
    static bool AreAlike(Color a, Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.03f;

    void Paint()
    {
        // Each Paint also advances time by one step, which counts towards anything timed.
        world.Step().World.Draw(list);
        picture = snapshot.Take(list);
    }

    void AssertAlongX(params (int X, Color Color)[] expected) =>
        Assert.Equal(
            expected.Select(point => point.Color),
            expected.Select(point => picture[640 + point.X, 360]),
            AreAlike
        );

    /// <summary>The area, in canvas units, that holds every pixel that is clearly not black.</summary>
    Rect Ink()
    {
        // The scan covers 160 units to each side of the centre and looks at the red channel alone,
        // so content must lie inside it and contain red to be measured.
        Rect? ink = null;
        for (var y = 200; y < 520; y++)
        for (var x = 480; x < 800; x++)
        {
            // Bitmap rows count downwards and canvas units upwards, so pixel (640, 359) becomes
            // the square from (0, 0) to (1, 1).
            var pixel = new Rect(new(x - 640, 359 - y), new(x - 639, 360 - y));
            if (picture[x, y].R > 0.25f)
                ink = pixel.Union(ink ?? pixel);
        }
        return ink ?? default;
    }
}
