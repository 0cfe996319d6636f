namespace Parapet.Desktop;

/// <summary>Paints a frame on the processor and copies it to the window, where there is no graphics card.</summary>
sealed unsafe class SoftwarePainter(SDL_Renderer* renderer, bool halvesPages) : IPainter
{
    readonly Rasterizer rasterizer = new(halvesPages);
    Bitmap? frame;
    SDL_Texture* texture;

    public long TextureBytes => rasterizer.PageBytes;

    public bool HalvesPages => rasterizer.HalvesPages;

    public void FreeUndrawn() => rasterizer.FreeUndrawn();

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

    public void Dispose()
    {
        DropFrame();
        rasterizer.Dispose();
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
