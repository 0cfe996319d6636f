namespace Parapet.Desktop;

/// <summary>Hands a frame to the graphics card, one draw call to a batch.</summary>
sealed unsafe class GpuPainter : IPainter
{
    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    readonly SDL_Renderer* renderer;
    readonly Dictionary<AtlasPage, (nint Texture, long Bytes)> textures = [];
    readonly HashSet<AtlasPage> drawn = [];
    int[] indices = [];

    public GpuPainter(SDL_Renderer* renderer, float pageResolution)
    {
        PageResolution = pageResolution;
        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        this.renderer = renderer;
        SDL_SetRenderTextureAddressMode(renderer, Clamp, Clamp);
        Letterboxed(true);
    }

    public long TextureBytes { get; private set; }

    public float PageResolution { get; }

    public void Upload(AtlasPage page) => TextureOf(page);

    public void Paint(DrawList list)
    {
        drawn.Clear();
        foreach (var batch in list.Batches)
        {
            int indexCount = batch.QuadCount * QuadCorners.Length;
            if (indices.Length < indexCount)
                indices = IndexQuads(batch.QuadCount * 2);

            // A Vertex is laid out as SDL's own is, so the list goes across uncopied.
            fixed (Vertex* first = list.Vertices[(batch.FirstQuad * 4)..])
            fixed (int* order = indices)
                SDL_RenderGeometry(
                    renderer,
                    TextureOf(batch.Page),
                    (SDL_Vertex*)first,
                    batch.QuadCount * 4,
                    order,
                    indexCount
                );
        }
    }

    public void PaintSurround(Sprite backdrop)
    {
        Letterboxed(false);
        var texture = TextureOf(backdrop.Page);
        float width;
        float height;
        SDL_GetTextureSize(texture, &width, &height);
        Surround.Paint(renderer, texture, Surround.Cell(backdrop, (int)width, (int)height));
        Letterboxed(true);
    }

    public void FreeUndrawn()
    {
        foreach (var (page, (texture, bytes)) in textures.Where(pair => !drawn.Contains(pair.Key)).ToArray())
        {
            SDL_DestroyTexture((SDL_Texture*)texture);
            TextureBytes -= bytes;
            textures.Remove(page);
        }
    }

    public void Dispose()
    {
        foreach (var (texture, _) in textures.Values)
            SDL_DestroyTexture((SDL_Texture*)texture);
        textures.Clear();
        TextureBytes = 0;
    }

    /// <summary>Letterboxed, the renderer takes canvas units and draws only within the canvas; else pixels.</summary>
    void Letterboxed(bool on) =>
        SDL_SetRenderLogicalPresentation(
            renderer,
            on ? Canvas.Width : 0,
            on ? Canvas.Height : 0,
            on
                ? SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX
                : SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_DISABLED
        );

    static int[] IndexQuads(int count) =>
        [.. Enumerable.Range(0, count).SelectMany(quad => QuadCorners.Select(corner => quad * 4 + corner))];

    SDL_Texture* TextureOf(AtlasPage page)
    {
        drawn.Add(page);
        if (textures.TryGetValue(page, out var known))
            return (SDL_Texture*)known.Texture;

        using var pixels = PageLoader.Take(page, PageResolution);
        var texture = Sdl.Check(SDL_CreateTextureFromSurface(renderer, pixels.Surface), "upload an atlas page");
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        var bytes = 4L * pixels.Width * pixels.Height;
        textures[page] = ((nint)texture, bytes);
        TextureBytes += bytes;
        return texture;
    }
}
