namespace Parapet.Desktop;

/// <summary>Hands a frame to the graphics card, one draw call to a batch.</summary>
sealed unsafe class GpuPainter : IPainter
{
    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    readonly SDL_Renderer* renderer;
    readonly Dictionary<AtlasPage, (nint Texture, long Bytes)> textures = [];
    int[] indices = [];

    public GpuPainter(SDL_Renderer* renderer, float pageResolution)
    {
        PageResolution = pageResolution;
        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        this.renderer = renderer;
        SDL_SetRenderTextureAddressMode(renderer, Clamp, Clamp);
        Letterboxed(true);
    }

    public TextureTally Textures { get; } = new();

    public float PageResolution { get; }

    public void Upload(AtlasPage page) => TextureOf(page);

    public void Paint(DrawList list)
    {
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

    public void KeepOnly(IReadOnlySet<AtlasPage> wanted)
    {
        foreach (var (page, (texture, bytes)) in textures.Where(pair => !wanted.Contains(pair.Key)).ToArray())
        {
            SDL_DestroyTexture((SDL_Texture*)texture);
            Textures.Remove(bytes);
            textures.Remove(page);
        }
    }

    public void Dispose()
    {
        KeepOnly(new HashSet<AtlasPage>());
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
        if (textures.TryGetValue(page, out var known))
            return (SDL_Texture*)known.Texture;

        using var pixels = PageLoader.Take(page, PageResolution);
        var texture = Sdl.Check(SDL_CreateTextureFromSurface(renderer, pixels.Surface), "upload an atlas page");
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        var bytes = 4L * pixels.Width * pixels.Height;
        textures[page] = ((nint)texture, bytes);
        Textures.Add(bytes);
        return texture;
    }
}
