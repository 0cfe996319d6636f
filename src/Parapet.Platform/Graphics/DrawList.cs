using System.Runtime.InteropServices;

namespace Parapet.Platform;

/// <summary>A corner of a quad.</summary>
/// <param name="Position">In canvas units from the top left corner, y down.</param>
/// <param name="Tint">Premultiplied red, green, blue and alpha. Colour with an alpha of 0 adds light.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Tint, Vector2 Uv);

/// <summary>A run of quads that share an atlas page: one draw call.</summary>
public record struct Batch(AtlasPage Page, int FirstQuad, int QuadCount);

/// <summary>A finished frame: quads in painting order, all blended as premultiplied colour.</summary>
public sealed class DrawList
{
    readonly List<Batch> batches = [];
    Vertex[] vertices = new Vertex[4096];
    int quadCount;

    /// <summary>The pixels that one canvas unit will cover, by which text picks its sharpest glyphs.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>Four to a quad: its top left, top right, bottom right and bottom left corner.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, quadCount * 4);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        batches.Clear();
        quadCount = 0;
    }

    /// <summary>Appends a quad and returns its four corners, to be filled in.</summary>
    public Span<Vertex> AddQuad(AtlasPage page)
    {
        if (batches.Count == 0 || batches[^1].Page != page)
            batches.Add(new Batch(page, quadCount, 0));
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        if (quadCount * 4 == vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);
        return vertices.AsSpan(quadCount++ * 4, 4);
    }
}
