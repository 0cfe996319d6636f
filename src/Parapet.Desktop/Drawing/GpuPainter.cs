/*
 * Draws a frame through SDL's renderer and owns one texture for each atlas page it holds. Upload,
 * Paint and PaintSurround get their textures from TextureOf, which makes one on first use, from
 * pixels begun in PageLoader or else from the page's file. A texture then stays until KeepOnly or
 * Dispose lets it go. Between calls the renderer is in letterboxed canvas units; PaintSurround
 * leaves that state and puts it back. The renderer is the caller's and is not destroyed here.
 */
namespace Parapet.Desktop;

/// <summary>Hands a frame to the graphics card, one draw call to a batch.</summary>
sealed unsafe class GpuPainter : IPainter
{
    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2, the same split that
    /// Rasterizer makes.
    /// </summary>
    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    /// <summary>A page that was not read ahead goes up this many rows at a time, and is never whole in memory.</summary>
    const int RowsPerUpload = 64;

    readonly SDL_Renderer* renderer;
    /// <summary>
    /// A pointer cannot be a type argument, so textures are held as nint. An entry owns its
    /// texture: destroying one means removing it here and from the tally too.
    /// </summary>
    readonly Dictionary<AtlasPage, nint> textures = [];
    /// <summary>
    /// Indices depend only on a quad's place in its batch, so one array serves every batch that is
    /// no longer than it.
    /// </summary>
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
            // Twice the need is built, so that slowly growing batches do not rebuild it each time:
            // 100 quads need 600 indices and get 1200.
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
        // The bars lie outside the canvas, where nothing can be drawn while letterboxed.
        Letterboxed(false);
        var texture = TextureOf(backdrop.Page);
        Surround.Paint(renderer, texture, Surround.Cell(backdrop, texture->w, texture->h));
        Letterboxed(true);
    }

    public void KeepOnly(IReadOnlySet<AtlasPage> wanted)
    {
        // The matches are copied out first, because the loop removes from the dictionary that they
        // come from.
        foreach (var (page, held) in textures.Where(pair => !wanted.Contains(pair.Key)).ToArray())
        {
            var texture = (SDL_Texture*)held;
            // The size is read from the texture itself, so this must come before it is destroyed.
            Textures.Remove(texture->w, texture->h);
            SDL_DestroyTexture(texture);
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

    /// <summary>
    /// Counts from the batch's own first vertex, where Paint points SDL: quad 1 gives 4, 5, 6, 4,
    /// 6, 7.
    /// </summary>
    static int[] IndexQuads(int count) =>
        [.. Enumerable.Range(0, count).SelectMany(quad => QuadCorners.Select(corner => quad * 4 + corner))];

    SDL_Texture* TextureOf(AtlasPage page)
    {
        if (textures.TryGetValue(page, out var known))
            return (SDL_Texture*)known;

        // Pixels that were begun are waited for if need be, and are then this painter's to free.
        var texture = PageLoader.TakeBegun(page, PageResolution) is { } begun
            ? Uploaded(begun)
            : Uploaded(page.PathAt(PageResolution));
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        textures[page] = (nint)texture;
        Textures.Add(texture->w, texture->h);
        return texture;
    }

    SDL_Texture* Uploaded(Bitmap pixels)
    {
        // SDL copies the surface into the texture, so the pixels can go at once.
        using (pixels)
            return Sdl.Check(SDL_CreateTextureFromSurface(renderer, pixels.Surface), "upload an atlas page");
    }

    /// <summary>Reads a page into a texture band by band, with the last row of each band kept for the next.</summary>
    SDL_Texture* Uploaded(string path)
    {
        using var reader = PngReader.TryOpen(path);
        // Another kind of PNG cannot be read in bands, so it is decoded whole.
        if (reader == null)
            return Uploaded(Bitmap.Decode(path));

        var texture = Sdl.Check(
            SDL_CreateTexture(
                renderer,
                Bitmap.Format,
                SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
                reader.Width,
                reader.Height
            ),
            "make a texture for an atlas page"
        );
        try
        {
            int stride = reader.Stride;
            // The extra row at the front holds the last row of the band before, which PNG filters
            // refer to.
            var band = new byte[(RowsPerUpload + 1) * stride];
            for (int top = 0; top < reader.Height; top += RowsPerUpload)
            {
                // The last band may be short: 150 rows go up as 64, 64 and 22.
                int count = Math.Min(RowsPerUpload, reader.Height - top);
                var rows = band.AsSpan(stride, count * stride);
                reader.ReadRows(rows, top == 0 ? [] : band.AsSpan(0, stride));
                var place = new SDL_Rect
                {
                    y = top,
                    w = reader.Width,
                    h = count,
                };
                fixed (byte* first = rows)
                    Sdl.Check(SDL_UpdateTexture(texture, &place, (nint)first, stride), "upload an atlas page");
                // Must follow the upload and precede the next read, which overwrites these rows.
                rows[^stride..].CopyTo(band);
            }
            return texture;
        }
        catch
        {
            // The texture is not yet in the dictionary, so nothing else would free it.
            SDL_DestroyTexture(texture);
            throw;
        }
    }
}
