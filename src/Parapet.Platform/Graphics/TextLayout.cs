namespace Parapet.Platform;

/// <summary>Where a line of text stands across its box.</summary>
public enum Align
{
    Left,
    Center,
    Right,
}

/// <summary>Where the lines of a text stand up and down their box.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>A text broken into lines at one size, ready to be drawn around an anchor.</summary>
sealed class TextLayout : IScratch
{
    const float LineHeight = 1.3f;
    const char Missing = '?';

    /// <summary>It carries its own blank: a line may break after it, and at a line's end the blank takes no room.</summary>
    const char WideMark = '！';

    readonly List<(int Start, int End, float Ems)> lines = new(1);
    string text = "";

    /// <param name="owner">What may lay another text out in it; see <see cref="Lay"/>.</param>
    /// <param name="wrapWidth">Lines are broken at blanks to stay within it; 0 for no wrapping.</param>
    public TextLayout(string text, float fontSize, float wrapWidth, object? owner = null)
    {
        Owner = owner;
        Lay(text, fontSize, wrapWidth);
    }

    public object? Owner { get; }

    /// <summary>The text that it is laid out for.</summary>
    public string Text => text;

    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>
    /// Lays another text out in place of the one it had, as a new layout would, only for its owner: a damage number
    /// shows a new text many times in its life.
    /// </summary>
    public TextLayout Lay(string text, float fontSize, float wrapWidth)
    {
        this.text = text;
        FontSize = fontSize;
        lines.Clear();
        var widest = 0f;
        var start = 0;
        do
        {
            lines.Add(NextLine(start, wrapWidth > 0 ? wrapWidth / fontSize : float.MaxValue));
            widest = MathF.Max(widest, lines[^1].Ems);
            start = lines[^1].End;
            if (start < text.Length && text[start] is ' ' or '\n')
                start++;
        } while (start < text.Length);
        Size = new Vector2(widest, lines.Count * LineHeight) * fontSize;
        return this;
    }

    /// <summary>The text has no character that the typeface lacks.</summary>
    public bool IsComplete => text.All(c => c is '\r' or '\n' || Assets.Font.Advances.ContainsKey(c));

    public Rect Area(Align align, VerticalAlign vertical)
    {
        var corner = -Size * new Vector2((int)align, 2 - (int)vertical) / 2;
        return new Rect(corner, corner + Size);
    }

    public void Paint(
        Painter painter,
        in Matrix3x2 space,
        Align align,
        VerticalAlign vertical,
        Color fill,
        Color outline
    )
    {
        var font = Assets.Font;
        var pixels = FontSize * space.Y.Length() * painter.PixelsPerUnit;
        var set = 0;
        while (set < font.Sets.Count - 1 && font.Sets[set].Pixels < pixels)
            set++;
        var ems = Matrix3x2.CreateScale(FontSize) * space;
        var baseline = Area(align, vertical).Max.Y / FontSize - (LineHeight + font.CapHeight) / 2;
        // Every outline goes down before any fill, or it would bite into the letter before it.
        if (outline.A > 0)
            PaintGlyphs(
                painter,
                ems,
                font.Sets[set],
                baseline,
                align,
                outline.WithAlpha(outline.A * fill.A * fill.A),
                true
            );
        PaintGlyphs(painter, ems, font.Sets[set], baseline, align, fill, false);
    }

    static float Advance(char c) =>
        c == '\r' ? 0
        : Assets.Font.Advances.TryGetValue(c, out var advance) ? advance
        : Assets.Font.Advances[Missing];

    void PaintGlyphs(
        Painter painter,
        in Matrix3x2 ems,
        GlyphSet set,
        float baseline,
        Align align,
        Color color,
        bool outline
    )
    {
        foreach (var line in lines)
        {
            var pen = new Vector2(-line.Ems * (int)align / 2, baseline);
            foreach (var c in text.AsSpan(line.Start..line.End).TrimEnd('\r'))
            {
                var glyph = set.Glyphs.GetValueOrDefault(c) ?? set.Glyphs[Missing];
                if ((outline ? glyph.Outline : glyph.Fill) is { } picture)
                    painter.Draw(picture, picture.Bounds + pen, ems, color);
                pen.X += Advance(c);
            }
            baseline -= LineHeight;
        }
    }

    (int Start, int End, float Ems) NextLine(int start, float limit)
    {
        (int, int, float)? upToLastBlank = null;
        var ems = 0f;
        var end = start;
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            if (text[end] == ' ' || EndsInWideMark())
                upToLastBlank = LineSoFar();
            ems += Advance(text[end]);
            if (ems > limit && upToLastBlank is { } line)
                return line;
        }
        return LineSoFar();

        bool EndsInWideMark() => text.AsSpan(start..end).TrimEnd('\r') is [.., WideMark];

        (int, int, float) LineSoFar() => (start, end, EndsInWideMark() ? ems - Advance(WideMark) + Advance('!') : ems);
    }
}
