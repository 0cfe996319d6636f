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

sealed record PageEntry(string Name, int Width, int Height);

sealed record SpriteEntry(string Name, Picture Picture, float[] Border, Dictionary<string, float[]> Points);

sealed record RigEntry(
    string Name,
    PartEntry[] Parts,
    float Stride,
    Dictionary<string, float[]> Points,
    ClipEntry[] Clips
);

sealed record PartEntry(string Name, int Parent, float[] Pivot, Picture Picture, bool Additive);

sealed record ClipEntry(string Name, float Seconds, bool Loops, TrackEntry[] Tracks, MarkEntry[] Marks);

sealed record TrackEntry(int Part, string Channel, KeyEntry[] Keys);

sealed record KeyEntry(float At, float Value, bool Linear);

sealed record MarkEntry(string Name, float At);

/// <param name="Characters">The order of the advances, and of the glyphs in each set.</param>
sealed record FontEntry(float CapHeight, string Characters, float[] Advances, GlyphSetEntry[] Sets);

sealed record GlyphSetEntry(int Pixels, GlyphEntry[] Glyphs);

sealed record GlyphEntry(Picture? Fill, Picture? Outline);
