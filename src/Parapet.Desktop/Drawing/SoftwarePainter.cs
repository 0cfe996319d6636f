/*
 * Rasterizer paints the draw list into a bitmap as large as the letterbox, which then goes through
 * a streaming texture to its place in the window. The surround is drawn from a small texture of
 * its own, cut from the backdrop's page and kept until another sprite is asked for. Places are in
 * window pixels, not canvas units as in GpuPainter.
 */
namespace Parapet.Desktop;

/// <summary>Paints a frame on the processor and copies it to the window, where there is no graphics card.</summary>
sealed unsafe class SoftwarePainter(SDL_Renderer* renderer, float pageResolution) : IPainter
{
    readonly Rasterizer rasterizer = new(pageResolution);
    /// <summary>
    /// The bitmap and the texture have the same size and are replaced together when the letterbox
    /// changes size.
    /// </summary>
    Bitmap? frame;
    SDL_Texture* texture;
    /// <summary>
    /// The sprite that the backdrop texture was cut from; null until the first cut.
    /// </summary>
    Sprite? cutOut;
    SDL_Texture* backdrop;

    public TextureTally Textures => rasterizer.Pages;

    public float PageResolution => rasterizer.PageResolution;

    public void KeepOnly(IReadOnlySet<AtlasPage> wanted) => rasterizer.KeepOnly(wanted);

    public void Upload(AtlasPage page) => rasterizer.Load(page);

    public void Paint(DrawList list)
    {
        var box = Letterbox.Of(renderer);
        if (frame is null || frame.Width != box.Width || frame.Height != box.Height)
        {
            DropFrame();
            frame = new Bitmap(box.Width, box.Height);
            texture = Sdl.Check(
                SDL_CreateTexture(
                    renderer,
                    Bitmap.Format,
                    SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING,
                    box.Width,
                    box.Height
                ),
                "make a frame"
            );
            // The frame starts from opaque black and covers its whole place, so it is copied
            // without blending.
            SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_NONE);
        }

        rasterizer.Paint(list, frame);
        SDL_UpdateTexture(texture, null, frame.Surface->pixels, frame.Surface->pitch);
        var place = new SDL_FRect
        {
            x = box.Left,
            y = box.Top,
            w = box.Width,
            h = box.Height,
        };
        SDL_RenderTexture(renderer, texture, null, &place);
    }

    public void PaintSurround(Sprite sprite)
    {
        if (cutOut != sprite)
            CutOut(sprite);
        // The texture holds nothing but the sprite, so its cell is the whole of it.
        Surround.Paint(renderer, backdrop, new() { w = backdrop->w, h = backdrop->h });
    }

    public void Dispose()
    {
        DropFrame();
        SDL_DestroyTexture(backdrop);
        rasterizer.Dispose();
    }

    /// <summary>Copies the sprite off its page, which would be too large a texture here, into one of its own.</summary>
    void CutOut(Sprite sprite)
    {
        // Loads the page if it is not held. It stays the rasterizer's, so it is not disposed of
        // here.
        var page = rasterizer.PageOf(sprite.Page);
        var cell = Surround.Cell(sprite, page.Width, page.Height);
        // The corner is clamped first and the size to what is left, so the view stays within the
        // page and has at least one pixel. On a page 1000 wide, a cell at 990 that is 20 wide
        // becomes 10 wide.
        int left = Math.Clamp((int)cell.x, 0, page.Width - 1);
        int top = Math.Clamp((int)cell.y, 0, page.Height - 1);
        int width = Math.Clamp((int)cell.w, 1, page.Width - left);
        int height = Math.Clamp((int)cell.h, 1, page.Height - top);
        var corner = (uint*)page.Surface->pixels + top * page.Width + left;
        // The view borrows the page's memory, and the page's pitch steps it from row to row. The
        // page must therefore stay loaded until the texture has been made from it.
        var view = Sdl.Check(
            SDL_CreateSurfaceFrom(width, height, Bitmap.Format, (nint)corner, page.Surface->pitch),
            "look at a backdrop"
        );
        SDL_DestroyTexture(backdrop);
        backdrop = Sdl.Check(SDL_CreateTextureFromSurface(renderer, view), "copy a backdrop");
        SDL_DestroySurface(view);
        SDL_SetTextureBlendMode(backdrop, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        SDL_SetTextureScaleMode(backdrop, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        // Set last, so a cut that throws is not taken for a finished one.
        cutOut = sprite;
    }

    void DropFrame()
    {
        if (frame is null)
            return;
        frame.Dispose();
        frame = null;
        SDL_DestroyTexture(texture);
    }
}
