using System.Collections.Concurrent;

namespace Parapet.Bake;

/// <summary>Bakes the drawings of one folder into pages and their manifest.</summary>
static class AtlasBaker
{
    /// <summary>
    /// The smaller copies of a page, as fractions of its size: for a window of 1280 x 720, and for one of 1920 x 1080,
    /// which draw the art at half and three quarters of its baked resolution.
    /// </summary>
    static readonly (int Numerator, int Denominator)[] Reductions = [(1, 2), (3, 4)];

    public static void Bake(string name, string[] sources, MotionLibrary motions, bool withGlyphs, JobOutput output)
    {
        var sprites = new SpriteEntry?[sources.Length];
        var rigs = new RigEntry?[sources.Length];
        var faults = new ConcurrentQueue<Exception>();
        var glyphs = Task.Run(() => withGlyphs ? GlyphBaker.Bake() : null);
        Parallel.For(0, sources.Length, BakeDrawing);
        if (!faults.IsEmpty)
            throw new AggregateException(faults);

        var manifest = new Manifest(
            [],
            [.. sprites.OfType<SpriteEntry>()],
            [.. rigs.OfType<RigEntry>()],
            glyphs.Result
        );
        var pages = new List<PageEntry>();
        foreach (var page in AtlasPacker.Pack(PicturesOf(manifest)))
        {
            var file = $"{name}.{pages.Count}.png";
            page.SavePremultiplied(output.Add($"art/{file}"));
            // A window that draws the art at a lower resolution reads the smallest copy that is still as fine as it
            // draws. Text is drawn pixel for pixel at each baked size, so a page of glyphs has no smaller copies.
            var smaller = withGlyphs ? null : Reductions.Select(reduction => Reduce(page, file, reduction, output));
            pages.Add(new(file, page.Width, page.Height, smaller?.ToArray()));
        }
        (manifest with { Pages = [.. pages] }).Save(output.Add($"art/{name}.json"));

        // A fault does not stop the other drawings, so that one build reports them all.
        void BakeDrawing(int index)
        {
            try
            {
                (sprites[index], rigs[index]) = SourceException.Blame(
                    sources[index],
                    () => Read(sources[index], motions)
                );
            }
            catch (SourceException fault)
            {
                faults.Enqueue(fault);
            }
        }
    }

    static SmallerPage Reduce(Pixels page, string file, (int Numerator, int Denominator) reduction, JobOutput output)
    {
        var (numerator, denominator) = reduction;
        var pixelsPerUnit = Drawing.DefaultScale * numerator / denominator;
        var name = Path.ChangeExtension(file, $"{pixelsPerUnit:0.##}x.png");
        page.Reduced(numerator, denominator).SavePremultiplied(output.Add($"art/{name}"));
        return new(pixelsPerUnit, name);
    }

    static (SpriteEntry?, RigEntry?) Read(string path, MotionLibrary motions)
    {
        var drawing = new Drawing(path);
        var rig = drawing.Parts.Count > 0 ? RigBaker.Bake(drawing, motions) : null;
        if (rig is not null && drawing.Root.Text("data-whole") != "true")
            return (null, rig);

        var border = drawing.Root.Numbers("data-slice", 4) ?? [0, 0, 0, 0];
        return (new(drawing.Name, drawing.Render(), border, drawing.Points()), rig);
    }

    static IEnumerable<Picture> PicturesOf(Manifest manifest) =>
        [
            .. manifest.Sprites.Select(sprite => sprite.Picture),
            .. manifest.Rigs.SelectMany(rig => rig.Parts).Select(part => part.Picture),
            .. (manifest.Font?.Sets ?? [])
                .SelectMany(set => set.Glyphs)
                .SelectMany(glyph => new[] { glyph.Fill, glyph.Outline })
                .OfType<Picture>(),
        ];
}
