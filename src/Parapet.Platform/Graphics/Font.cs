namespace Parapet.Platform;

/// <summary>One character at one baked size. Both pictures are white, with bounds in ems from the pen.</summary>
/// <param name="Fill">The character itself; none for a blank.</param>
/// <param name="Outline">The character fattened all round, to be drawn under the fill.</param>
public sealed record Glyph(Sprite? Fill, Sprite? Outline);

/// <summary>Every character, baked with an em of <paramref name="Pixels"/> pixels.</summary>
public sealed record GlyphSet(int Pixels, IReadOnlyDictionary<char, Glyph> Glyphs);

/// <summary>The baked typeface. All measures are in ems.</summary>
/// <param name="Sets">The baked sizes, smallest first.</param>
public sealed record Font(float CapHeight, IReadOnlyDictionary<char, float> Advances, IReadOnlyList<GlyphSet> Sets);
