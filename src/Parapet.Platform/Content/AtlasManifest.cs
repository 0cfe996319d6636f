/*
 * Turns an atlas's JSON description into sprites, rigs and a font. Open parses the document and
 * builds the page table at once, while List only registers names with closures that build each
 * sprite or rig when it is first asked for. Sprites, rig parts and glyphs all go through Picture,
 * which finds their page by its index in that shared table. A required property that is missing
 * makes the reader throw.
 */
using System.Text.Json;

namespace Parapet.Platform;

/// <summary>The baker's account of one atlas: its pages, and the sprites, rigs and glyphs that lie on them.</summary>
sealed class AtlasManifest
{
    readonly JsonElement root;
    readonly AtlasPage[] pages;

    AtlasManifest(JsonElement root, string folder)
    {
        this.root = root;
        pages = Each(root, "pages", page => Page(page, folder));
    }

    public bool HasFont => root.TryGetProperty("font", out _);

    /// <summary>
    /// The document is left undisposed on purpose of use: the closures from List and ReadFont go on
    /// reading its elements after this returns.
    /// </summary>
    public static AtlasManifest Open(string path) =>
        new(JsonDocument.Parse(File.ReadAllBytes(path)).RootElement, Path.GetDirectoryName(path)!);

    /// <summary>
    /// Names are read here, contents later, so a malformed picture or rig shows itself at its first
    /// use. A name already in the catalog is replaced.
    /// </summary>
    public void List(Catalog<Sprite> sprites, Catalog<Rig> rigs)
    {
        foreach (var sprite in root.GetProperty("sprites").EnumerateArray())
            sprites.Add(Name(sprite), () => WholeSprite(sprite));
        foreach (var rig in root.GetProperty("rigs").EnumerateArray())
            rigs.Add(Name(rig), () => Rig(rig));
    }

    public Font ReadFont()
    {
        var font = root.GetProperty("font");
        var characters = font.GetProperty("characters").GetString()!;
        return new(
            Number(font, "capHeight"),
            ByCharacter(font, "advances", advance => advance.GetSingle()),
            Each(font, "sets", set => new GlyphSet(Integer(set, "pixels"), ByCharacter(set, "glyphs", Glyph)))
        );

        Dictionary<char, T> ByCharacter<T>(JsonElement owner, string property, Func<JsonElement, T> read)
        {
            var values = new Dictionary<char, T>(characters.Length);
            // The count so far is the index of the next character: with characters "AB", the first
            // value goes to A and the second to B. This needs distinct characters, as a repeated
            // one would not raise the count.
            foreach (var value in owner.GetProperty(property).EnumerateArray())
                values[characters[values.Count]] = read(value);
            return values;
        }
    }

    /// <summary>
    /// A glyph without a fill has no pictures at all; one with a fill must have an outline too.
    /// </summary>
    Glyph Glyph(JsonElement glyph) =>
        glyph.TryGetProperty("fill", out var fill)
            ? new(Picture("glyph", fill), Picture("glyph outline", glyph.GetProperty("outline")))
            : new(null, null);

    Sprite WholeSprite(JsonElement sprite)
    {
        var rims = Each(sprite, "border", rim => rim.GetSingle());
        return Picture(Name(sprite), sprite.GetProperty("picture")) with
        {
            Border = new(rims[0], rims[1], rims[2], rims[3]),
            Points = Points(sprite),
        };
    }

    Sprite Picture(string name, JsonElement picture)
    {
        var page = pages[Integer(picture, "page")];
        var size = new Vector2(page.Width, page.Height);
        var cell = Box(picture, "cell");
        // The cell is divided by the page's size to give fractions of the page: on a 1024 by 512
        // page, a corner at (256, 128) becomes (0.25, 0.25). The bounds are passed on as written.
        return new(name, page, new(cell.Min / size, cell.Max / size), Box(picture, "bounds"));
    }

    Rig Rig(JsonElement rig)
    {
        var parts = Each(rig, "parts", Part);
        // Each part's bounds are shifted by its own pivot only, without its parent's, and then
        // joined. A rig needs at least one part, since Aggregate throws on none.
        var bounds = parts
            .Select(part => new Rect(part.Pivot + part.Sprite.Bounds.Min, part.Pivot + part.Sprite.Bounds.Max))
            .Aggregate((all, next) => all.Union(next));
        // Two clips of one name in a rig make this throw.
        var clips = Each(rig, "clips", Clip).ToDictionary(clip => clip.Name);
        return new(Name(rig), parts, bounds, Number(rig, "stride"), Points(rig), clips);
    }

    RigPart Part(JsonElement part) =>
        new(
            Name(part),
            Integer(part, "parent"),
            Point(part.GetProperty("pivot")),
            Picture(Name(part), part.GetProperty("picture")),
            Flag(part, "additive")
        );

    static RigClip Clip(JsonElement clip) =>
        new(
            Name(clip),
            Number(clip, "seconds"),
            Flag(clip, "loops"),
            Each(clip, "tracks", Track),
            Each(clip, "marks", mark => new Mark(Name(mark), Number(mark, "at")))
        );

    /// <summary>
    /// The channel's name is matched with its case, and an unknown one throws.
    /// </summary>
    static Track Track(JsonElement track) =>
        new(
            Integer(track, "part"),
            Enum.Parse<Channel>(track.GetProperty("channel").GetString()!),
            Each(track, "keys", key => new Key(Number(key, "at"), Number(key, "value"), Flag(key, "linear")))
        );

    /// <summary>
    /// Smaller copies are optional and keyed by their pixels per unit, which must differ within a
    /// page; without any, the page gets null.
    /// </summary>
    static AtlasPage Page(JsonElement page, string folder) =>
        new(
            Path.Combine(folder, Name(page)),
            Integer(page, "width"),
            Integer(page, "height"),
            page.TryGetProperty("smaller", out var smaller)
                ? smaller
                    .EnumerateArray()
                    .ToDictionary(copy => Number(copy, "pixelsPerUnit"), copy => Path.Combine(folder, Name(copy)))
                : null
        );

    static Dictionary<string, Vector2> Points(JsonElement owner)
    {
        var points = new Dictionary<string, Vector2>();
        foreach (var point in owner.GetProperty("points").EnumerateObject())
            points[point.Name] = Point(point.Value);
        return points;
    }

    /// <summary>
    /// Four numbers in a row, the lower corner first: [2, 3, 10, 8] gives (2, 3) and (10, 8).
    /// </summary>
    static Rect Box(JsonElement owner, string property)
    {
        var corners = owner.GetProperty(property);
        return new(Point(corners), Point(corners, 2));
    }

    static Vector2 Point(JsonElement numbers, int first = 0) =>
        new(numbers[first].GetSingle(), numbers[first + 1].GetSingle());

    /// <summary>
    /// Keeps the file's order, which the page indices in pictures rely on.
    /// </summary>
    static T[] Each<T>(JsonElement owner, string property, Func<JsonElement, T> read)
    {
        var array = owner.GetProperty(property);
        var values = new T[array.GetArrayLength()];
        var count = 0;
        foreach (var item in array.EnumerateArray())
            values[count++] = read(item);
        return values;
    }

    static string Name(JsonElement owner) => owner.GetProperty("name").GetString()!;

    static float Number(JsonElement owner, string property) => owner.GetProperty(property).GetSingle();

    static int Integer(JsonElement owner, string property) => owner.GetProperty(property).GetInt32();

    static bool Flag(JsonElement owner, string property) => owner.GetProperty(property).GetBoolean();
}
