/*
 * Bakes small hand-written sources and checks what comes out: rigs, sprites, pages, fonts, clips
 * and the errors for broken input. A test writes files through its Workshop, calls Bake, then
 * reads the result through Content. xUnit makes a new instance of the class for each test, so each
 * bakes in a folder of its own. Expected numbers follow from the sketch's view box, which runs
 * from -20 to 20 across and from -50 to 10 down, and from the flip of the y axis between drawing
 * and game.
 */
using NWaves.Audio;
using NWaves.Signals;
using SkiaSharp;
using static Parapet.Tests.Workshop;

namespace Parapet.Tests;

public sealed class BakerTests : IDisposable
{
    readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void A_rig_is_cut_into_parts_and_turned_into_the_games_axes()
    {
        // The arm is drawn before its parent, so the parent's index (1) is higher than its own
        // (0). The arm reuses the torso's slab, moved 10 to the right.
        const string Body = """
            <g fill="#f00">
              <g id="arm" data-pivot="5 -30" data-parent="torso" data-blend="add"><use href="#slab" x="10"/></g>
              <g id="torso" data-pivot="0 -10"><rect id="slab" x="-5" y="-40" width="10" height="30"/></g>
            </g>
            <circle data-point="head" cx="2" cy="-45" r="0"/>
            """;
        // The drawing has no part called tail, so that track must vanish from the rig without an
        // error. The root is no part either, but its track stays, with part -1.
        const string Biped = """
            { "clips": {
                "die": { "seconds": 9 },
                "walk": { "seconds": 0.9, "loop": true, "marks": { "step": 0.5 }, "tracks": {
                    "torso.turn": [[0, 20, "linear"]], "tail.x": [[0, 1]], "root.y": [[0.25, -3]] } } } }
            """;
        // The extending file replaces "die" (2 seconds instead of 9) and inherits "walk"
        // untouched.
        shop.Write("art/battle/imp.svg", Sketch("""data-motion="imp" data-stride="60" """, Body))
            .Write("art/motions/biped.json", Biped)
            .Write("art/motions/imp.json", """{ "extends": "biped", "clips": { "die": { "seconds": 2 } } }""");

        Assert.Empty(shop.Bake().Errors);

        var rig = shop.Content.Rigs["imp"];
        Assert.Equal(
            [("arm", 1, new(5, 30), true), ("torso", -1, new(0, 10), false)],
            rig.Parts.Select(part => (part.Name, part.Parent, part.Pivot, part.Additive))
        );
        // Bounds are relative to the pivot, with half a unit of margin. The moved slab spans x 5
        // to 15 and, flipped, y 10 to 40; less the pivot (5, 30) that is 0 to 10 and -20 to 10.
        Assert.Equal(new(new(-0.5f, -20.5f), new(10.5f, 10.5f)), rig.Parts[0].Sprite.Bounds);
        Assert.Equal(0xFFFF0000, PixelAt(rig.Parts[0].Sprite, uv => uv.Center));
        Assert.Equal(new(new(-5.5f, 9.5f), new(15.5f, 40.5f)), rig.Bounds);
        Assert.Equal((60, new(2, 45), 2), (rig.Stride, rig.Points["head"], rig.Clips["die"].Seconds));
        Assert.Equal([new("step", 0.5f)], rig.Clips["walk"].Marks);
        // Flipping y also reverses the sense of a turn, so 20 becomes -20, and -3 along y becomes
        // 3.
        Assert.Equal(
            [(1, Channel.Turn, new(0, -20, true)), (-1, Channel.Y, new(0.25f, 3, false))],
            rig.Clips["walk"].Tracks.Select(track => (track.Part, track.Channel, track.Keys.Single()))
        );
    }

    [Fact]
    public void A_whole_sprite_keeps_its_box_and_is_premultiplied_past_its_edge()
    {
        const string Wash = """<rect x="-20" y="-50" width="40" height="60" fill="#0f0" opacity="0.2"/>""";
        shop.Write("art/battle/pane.svg", Sketch("""data-slice="1 2 3 4" data-scale="0.5" """, Wash)).Bake();

        var pane = shop.Content.Sprites["pane"];
        var pageSize = new Vector2(pane.Page.Width, pane.Page.Height);

        Assert.Equal((new(new(-20, -10), new(20, 50)), new(1, 2, 3, 4)), (pane.Bounds, pane.Border));
        // The 40 x 60 box at scale 0.5 takes 20 x 30 pixels, while Bounds stay in unscaled units.
        Assert.Equal(new(20, 30), Vector2.Round(pane.Uv.Size * pageSize));
        // An opacity of 0.2 is 51 of 255, or 0x33, and premultiplied green is 0x33 too. Half a
        // pixel before the cell's corner lies the neighbouring pixel, which must repeat the edge.
        Assert.Equal(0x33003300u, PixelAt(pane, uv => uv.Min - new Vector2(0.5f) / pageSize));
    }

    [Fact]
    public void Opacity_counts_inside_a_blurred_group()
    {
        const string Halo = """
            <filter id="blur"><feGaussianBlur stdDeviation="1"/></filter>
            <g filter="url(#blur)"><g opacity="0.5"><circle cy="-20" r="15" opacity="0.4"/></g></g>
            """;
        shop.Write("art/battle/halo.svg", Sketch("", Halo)).Bake();

        // The nested opacities multiply: 0.5 x 0.4 = 0.2, again 0x33. The circle is centred in the
        // view box and far wider than the blur, so its middle keeps the full value.
        Assert.Equal(0x33000000u, PixelAt(shop.Content.Sprites["halo"], uv => uv.Center));
    }

    [Fact]
    public void A_folder_that_overflows_its_page_gets_another()
    {
        // At scale 60 each drawing needs 2400 x 3600 pixels.
        var tall = Sketch("""data-scale="60" """);
        shop.Write("art/backdrops/sea/near.svg", tall).Write("art/backdrops/sea/far.svg", tall).Bake();

        var sprites = shop.Content.Sprites;
        Assert.NotEqual(sprites["near"].Page.Path, sprites["far"].Page.Path);
    }

    /// <summary>
    /// Each row holds the broken file, its text and a fragment the error must contain. The second
    /// row is a sound drawing that breaks only because art/battle has a coin already.
    /// </summary>
    public static TheoryData<string, string, string> BrokenSources =>
        new()
        {
            { "art/ui/cut.svg", "<svg><g></svg>", "'g'" },
            { "art/ui/coin.svg", Sketch(), "is taken" },
            { "art/ui/orphan.svg", Sketch("", """<g id="a" data-pivot="0 0" data-parent="b"/>"""), "unknown parent" },
            {
                "art/ui/still.svg",
                Sketch("""data-motion="jig" """, """<circle id="a" data-pivot="0 0" r="3"/>"""),
                "jig"
            },
            { "art/motions/m.json", """{ "extends": "m" }""", "extends itself" },
            { "art/motions/m.json", """{"clips": {"c": {"seconds": 1, "tracks": {"a.spin": [[0, 1]]}}}}""", "a.spin" },
            { "sound/boom.json", "{", "error" },
            { "balance/weapons.json", "{\n]", "(2)" },
        };

    [Theory, MemberData(nameof(BrokenSources))]
    public void A_broken_source_fails_every_bake_and_is_named(string source, string text, string hint)
    {
        // The first bake's report is dropped on purpose: the second, with nothing changed, must
        // still report the error instead of taking the source for done.
        shop.Write("art/battle/coin.svg", Sketch()).Write(source, text).Bake();

        var error = Assert.Single(shop.Bake().Errors);
        Assert.StartsWith(shop.PathOf(source), error);
        Assert.Contains(hint, error);
    }

    [Fact]
    public void Only_what_changed_is_baked_again_and_what_was_deleted_goes()
    {
        shop.Write("art/battle/coin.svg", Sketch())
            .Write("art/battle/gem.svg", Sketch())
            .Write("balance/a.json", "1")
            .Bake();
        Assert.Empty(shop.Bake().Baked);

        // A balance file is baked by itself, but drawings by the folder, since they share pages.
        Assert.Equal(["balance/a.json"], shop.Write("balance/a.json", "2").Bake().Baked);
        Assert.Equal("2", shop.Content.Text("balance/a.json"));

        File.Delete(shop.PathOf("art/battle/gem.svg"));
        File.Delete(shop.PathOf("balance/a.json"));
        // The deleted gem makes its folder bake again; the deleted balance file only loses its
        // output and is not listed.
        Assert.Equal(["art/battle"], shop.Bake().Baked);
        Assert.Equal(["coin"], shop.Content.Sprites.Names);
        Assert.Throws<StartupException>(() => shop.Content.Text("balance/a.json"));

        // A missing output counts as a change, even when the sources are the same.
        File.Delete(shop.Content.Sprites["coin"].Page.Path);
        Assert.Equal(["art/battle"], shop.Bake().Baked);
    }

    [Fact]
    public void Glyphs_stand_on_the_baseline_and_are_measured_in_ems()
    {
        // Before the first bake there is no content to open. The bake that follows has no sources,
        // yet yields the font.
        Assert.Throws<StartupException>(() => shop.Content);
        shop.Bake();

        var font = shop.Content.Font;
        Assert.True(font.Advances['：'] > font.Advances[':']);
        foreach (var set in font.Sets)
        {
            var (fill, outline) = (set.Glyphs['H'].Fill!.Bounds, set.Glyphs['H'].Outline!.Bounds);
            // Two pixels, expressed in ems, allow for rounding to the pixel grid at each size.
            var slack = 2f / set.Pixels;
            Assert.Equal(0, fill.Min.Y, slack);
            Assert.Equal(font.CapHeight, fill.Max.Y, slack);
            Assert.Equal(font.Advances['H'] / 2, fill.Center.X, slack);
            Assert.True(outline.Min.Y < fill.Min.Y && outline.Max.X > fill.Max.X);
            Assert.Null(set.Glyphs[' '].Fill);
        }
    }

    [Fact]
    public void A_clips_length_comes_from_its_header()
    {
        shop.Bake();
        // The wave file goes straight into the baked content, past the baker. Two channels of
        // 11,025 samples at 44,100 a second last 0.25 seconds, not 0.5.
        var path = Path.Combine(Directory.CreateDirectory(shop.Content.PathOf("sound")).FullName, "hush.wav");
        using (var file = File.Create(path))
            new WaveFile([new DiscreteSignal(44_100, 11_025), new DiscreteSignal(44_100, 11_025)]).SaveTo(file);

        Assert.Equal(0.25f, shop.Content.Clips["hush"].Seconds);
        Assert.Contains("\"hiss\"", Assert.Throws<KeyNotFoundException>(() => shop.Content.Clips["hiss"]).Message);
    }

    /// <summary>The ARGB value that the page's file holds at a place in or near the sprite's cell.</summary>
    static uint PixelAt(Sprite sprite, Func<Rect, Vector2> place)
    {
        // Decoding as unpremultiplied keeps Skia from scaling the colours, so the stored values
        // come back. The casts round down to the pixel that contains the place.
        var (page, uv) = (sprite.Page, place(sprite.Uv));
        using var stored = SKBitmap.Decode(
            page.Path,
            new(page.Width, page.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul)
        );
        return (uint)stored.GetPixel((int)(uv.X * page.Width), (int)(uv.Y * page.Height));
    }
}
