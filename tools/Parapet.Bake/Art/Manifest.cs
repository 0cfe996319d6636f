using System.Text.Json;
using System.Text.Json.Serialization;

namespace Parapet.Bake;

/// <summary>The account of one atlas that the game reads. In it y points up and turns are anticlockwise.</summary>
sealed record Manifest(PageEntry[] Pages, SpriteEntry[] Sprites, RigEntry[] Rigs, FontEntry? Font)
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public void Save(string path) => File.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(this, Format));
}

/// <summary>One picture file of the atlas, in pixels, and the smaller copies of it that there are.</summary>
sealed record PageEntry(string Name, int Width, int Height, SmallerPage[]? Smaller);

/// <summary>A copy of a page at fewer pixels to a unit of the canvas than the two of the page itself.</summary>
sealed record SmallerPage(float PixelsPerUnit, string Name);

/// <summary>A sprite, with its nine-slice border and its named points.</summary>
sealed record SpriteEntry(string Name, Picture Picture, float[] Border, Dictionary<string, float[]> Points);

/// <summary>A figure of parts, with the clips that move it.</summary>
sealed record RigEntry(
    string Name,
    PartEntry[] Parts,
    float Stride,
    Dictionary<string, float[]> Points,
    ClipEntry[] Clips
);

/// <summary>One part of a figure, which turns about its pivot.</summary>
sealed record PartEntry(string Name, int Parent, float[] Pivot, Picture Picture, bool Additive);

/// <summary>One motion of a figure.</summary>
sealed record ClipEntry(string Name, float Seconds, bool Loops, TrackEntry[] Tracks, MarkEntry[] Marks);

/// <summary>How one channel of one part changes during a clip.</summary>
sealed record TrackEntry(int Part, string Channel, KeyEntry[] Keys);

/// <summary>The value of a track at one moment.</summary>
sealed record KeyEntry(float At, float Value, bool Linear);

/// <summary>A named moment of a clip.</summary>
sealed record MarkEntry(string Name, float At);

/// <param name="Characters">The order of the advances, and of the glyphs in each set.</param>
sealed record FontEntry(float CapHeight, string Characters, float[] Advances, GlyphSetEntry[] Sets);

/// <summary>The glyphs at one baked size.</summary>
sealed record GlyphSetEntry(int Pixels, GlyphEntry[] Glyphs);

/// <summary>The two pictures of a character.</summary>
sealed record GlyphEntry(Picture? Fill, Picture? Outline);
