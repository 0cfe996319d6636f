namespace Parapet.Desktop;

/// <summary>The game's window. It stays hidden until it has a frame to show.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Parapet";

    readonly SDL_Window* window;
    readonly SDL_Renderer* renderer;
    IPainter painter;
    bool shown;

    /// <param name="vsync">Whether <see cref="Present"/> waits for the display.</param>
    /// <exception cref="StartupException">There is no display, or it refuses the window.</exception>
    public Window(bool vsync = true)
    {
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        Display.Require();
        var size = Display.FirstWindowSize();
        window = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
        renderer = window == null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (renderer == null)
            throw new StartupException($"Parapet could not open its window ({SDL_GetError()}).");

        SDL_SetRenderVSync(renderer, vsync ? 1 : 0);
        SDL_SetWindowMinimumSize(window, Canvas.Width / 4, Canvas.Height / 4);
        painter = NewPainter();
    }

    public string RendererName => SDL_GetRendererName(renderer) ?? "";

    public Letterbox Letterbox => Letterbox.Of(renderer);

    /// <summary>The pixels in one unit of the pointer's coordinates: more than one on some dense displays.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>What the atlas pages that it holds take, decoded.</summary>
    public long TextureBytes => painter.TextureBytes;

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void SetIcon(string pngPath)
    {
        try
        {
            using var icon = Bitmap.Load(pngPath);
            SDL_SetWindowIcon(window, icon.Surface);
        }
        catch (IOException error)
        {
            Log.Info($"The window has no icon. {error.Message}");
        }
    }

    /// <summary>Gets pages ready ahead of the first frame that draws from them.</summary>
    public void Upload(AtlasPage[] pages) => Array.ForEach(pages, painter.Upload);

    public void Present(DrawList list)
    {
        if (HalvesPages != painter.HalvesPages)
            ReloadPictures();
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(renderer);
        painter.Paint(list);
        if (!shown)
            shown = SDL_ShowWindow(window);
        SDL_RenderPresent(renderer);
    }

    /// <summary>Loads every picture anew, for when the graphics card has lost them.</summary>
    public void ReloadPictures()
    {
        painter.Dispose();
        painter = NewPainter();
    }

    public void Dispose()
    {
        painter.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Lets go of the pages that the last frame did not draw from, such as those of a scene that was left.</summary>
    public void FreeUndrawnPictures() => painter.FreeUndrawn();

    /// <summary>Whether the window draws the baked art at no more than half its resolution, as it does at 1280 x 720.</summary>
    bool HalvesPages => Letterbox.PixelsPerUnit <= AtlasPage.PixelsPerUnit / 2f;

    IPainter NewPainter() =>
        RendererName == "software" ? new SoftwarePainter(renderer, HalvesPages) : new GpuPainter(renderer, HalvesPages);
}
