using SkiaSharp;

namespace Parapet.Bake;

/// <summary>Draws every character that the game writes, at each size, plain and fattened.</summary>
static class GlyphBaker
{
    // Shapes and advances are taken once at a large size, where nothing is rounded to pixels.
    const float MasterEm = 2048;

    static readonly string Characters =
        string.Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code)) + "∞×…·–—’！：";

    // The typeface has no full-width marks: the plain ones stand in, with a space after them.
    // Outlines eat into the gaps between words, so the blank and the plain colon are widened too.
    static readonly Dictionary<char, (char Shape, float ExtraAdvance)> StandIns = new()
    {
        ['！'] = ('!', 0.27f),
        ['：'] = (':', 0.27f),
        [':'] = (':', 0.14f),
        [' '] = (' ', 0.04f),
    };

    // The em in pixels, and the outline's reach in ems: large letters look clogged under a full one.
    static readonly (int Pixels, float Reach)[] Sizes =
    [
        (16, 0.13f),
        (20, 0.13f),
        (26, 0.13f),
        (34, 0.13f),
        (46, 0.12f),
        (64, 0.11f),
        (96, 0.10f),
    ];

    public static FontEntry Bake()
    {
        using var typeface = Typeface.Load();
        using var font = new SKFont(typeface, MasterEm) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var advances = new float[Characters.Length];
        GlyphSetEntry[] sets =
        [
            .. Sizes.Select(size => new GlyphSetEntry(size.Pixels, new GlyphEntry[Characters.Length])),
        ];

        for (var i = 0; i < Characters.Length; i++)
        {
            var (character, extraAdvance) = StandIns.GetValueOrDefault(Characters[i], (Characters[i], 0));
            var glyph = font.GetGlyph(character);
            if (glyph == 0)
                throw new SourceException(Typeface.PackagePath, $"The typeface has no \"{character}\".");

            advances[i] = font.MeasureText([glyph]) / MasterEm + extraAdvance;
            using var shape = font.GetGlyphPath(glyph);
            foreach (var (set, size) in sets.Zip(Sizes))
                set.Glyphs[i] = new(Draw(shape, size.Pixels, 0), Draw(shape, size.Pixels, size.Reach));
        }
        return new(font.Metrics.CapHeight / MasterEm, Characters, advances, sets);
    }

    static Picture? Draw(SKPath? shape, int em, float reach)
    {
        if (shape is null || shape.IsEmpty)
            return null;

        // The box lies on whole pixels from the pen, which keeps the baseline crisp.
        var toPixels = SKMatrix.CreateScale(em / MasterEm, em / MasterEm);
        var box = SKRectI.Ceiling(
            SKRect.Inflate(toPixels.MapRect(shape.Bounds), reach * em, reach * em),
            outwards: true
        );
        var pixels = Pixels.Paint(
            box.Width,
            box.Height,
            canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.Translate(-box.Left, -box.Top);
                canvas.Concat(toPixels);
                canvas.DrawPath(shape, paint);
                if (reach == 0)
                    return;

                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeJoin = SKStrokeJoin.Round;
                paint.StrokeWidth = 2 * reach * MasterEm;
                canvas.DrawPath(shape, paint);
            }
        );
        return new Picture(pixels, SKMatrix.CreateScale(1f / em, 1f / em).MapRect(box)).Trimmed();
    }
}
