using System.Diagnostics;
using static SDL.SDL_EventType;

namespace Parapet.Desktop;

/// <summary>
/// The game's window. It stays hidden until it has a frame to show, and remembers where it stood, how large it was
/// and whether it filled the screen, beside the saved game.
/// </summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Parapet";

    /// <summary>A window that is being dragged is saved once it has stood still for this long.</summary>
    static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(0.5);

    readonly SDL_Window* window;
    readonly SDL_Renderer* renderer;
    readonly string? profileFolder;
    IPainter painter;
    bool shown;
    WindowPlace place;
    long? movedAt;

    /// <param name="vsync">Whether <see cref="Present"/> waits for the display.</param>
    /// <param name="profileFolder">Where it remembers its place; none opens it afresh each time.</param>
    /// <exception cref="StartupException">There is no display, or it refuses the window.</exception>
    public Window(bool vsync = true, string? profileFolder = null)
    {
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        Display.Require();
        this.profileFolder = profileFolder;
        var remembered = profileFolder == null ? null : WindowPlace.Load(profileFolder);
        place = Placement.Choose(remembered, Display.UsableAreas());
        window = SDL_CreateWindow(Title, place.Width, place.Height, Flags);
        renderer = window == null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (renderer == null)
            throw new StartupException($"Parapet could not open its window ({SDL_GetError()}).");

        SDL_SetWindowPosition(window, place.X, place.Y);
        if (place.FullScreen)
            SDL_SetWindowFullscreen(window, true);
        SDL_SetRenderVSync(renderer, vsync ? 1 : 0);
        SDL_SetWindowMinimumSize(window, Placement.Smallest.Width, Placement.Smallest.Height);
        painter = NewPainter();
    }

    public string RendererName => SDL_GetRendererName(renderer) ?? "";

    public Letterbox Letterbox => Letterbox.Of(renderer);

    /// <summary>The pixels in one unit of the pointer's coordinates: more than one on some dense displays.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Whether it fills the screen, or has been asked to.</summary>
    public bool IsFullScreen => place.FullScreen;

    /// <summary>What the atlas pages that it holds take, decoded.</summary>
    public long TextureBytes => painter.Textures.Bytes;

    /// <summary>The most that its atlas pages have taken at once since they were last loaded anew.</summary>
    public long PeakTextureBytes => painter.Textures.Peak;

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

    /// <param name="backdrop">The picture for the bars beside the canvas; without one they are black.</param>
    public void Present(DrawList list, Sprite? backdrop = null)
    {
        var box = Letterbox;
        if (box.PageResolution != painter.PageResolution)
            ReloadPictures();
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(renderer);
        if (backdrop != null && box.HasBars)
            painter.PaintSurround(backdrop);
        painter.Paint(list);
        if (!shown)
            shown = SDL_ShowWindow(window);
        SDL_RenderPresent(renderer);
        if (movedAt is { } since && Stopwatch.GetElapsedTime(since) > SettleTime)
            SavePlace();
    }

    /// <summary>F11 and Alt+Enter switch full screen on and off; moves and resizes are remembered.</summary>
    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_KEY_DOWN when !happened.key.repeat && IsFullScreenKey(happened.key):
                ToggleFullScreen();
                break;
            case SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                Remember(place with { FullScreen = happened.Type == SDL_EVENT_WINDOW_ENTER_FULLSCREEN });
                break;
            // Only the framed window's place is kept, so that leaving full screen or a maximised window goes back there.
            case SDL_EVENT_WINDOW_MOVED or SDL_EVENT_WINDOW_RESIZED when IsFramed:
                RememberFrame();
                break;
        }
    }

    public void ToggleFullScreen()
    {
        bool wanted = !place.FullScreen;
        // Until the window manager has done it, the window's moves and sizes are on the way to or from full screen.
        if (wanted)
            Remember(place with { FullScreen = true });
        if (!SDL_SetWindowFullscreen(window, wanted))
        {
            Log.Info($"The window could not {(wanted ? "fill" : "leave")} the screen ({SDL_GetError()}).");
            Remember(place with { FullScreen = !wanted });
        }
    }

    /// <summary>Loads every picture anew, for when the graphics card has lost them.</summary>
    public void ReloadPictures()
    {
        painter.Dispose();
        painter = NewPainter();
    }

    /// <summary>Writes where the window stands now if that has changed since it was last written.</summary>
    public void SaveMovedPlace()
    {
        if (movedAt != null)
            SavePlace();
    }

    public void Dispose()
    {
        SaveMovedPlace();
        // Under X11 a window destroyed while it filled the screen now and then ended the process with an error of the
        // display, as it left full screen on the way; one that has left it first closes cleanly.
        if (Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) && SDL_SetWindowFullscreen(window, false))
            SDL_SyncWindow(window);
        painter.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static bool IsFullScreenKey(SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_F11
        || key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;

    bool IsFramed =>
        !place.FullScreen
        && !Has(
            SDL_WindowFlags.SDL_WINDOW_FULLSCREEN
                | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED
                | SDL_WindowFlags.SDL_WINDOW_MINIMIZED
        );

    bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(window) & flags) != 0;

    void Remember(WindowPlace now)
    {
        if (now == place)
            return;
        place = now;
        movedAt = Stopwatch.GetTimestamp();
    }

    void RememberFrame()
    {
        int x;
        int y;
        int width;
        int height;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_GetWindowSize(window, &width, &height);
        Remember(place with { X = x, Y = y, Width = width, Height = height });
    }

    void SavePlace()
    {
        movedAt = null;
        if (profileFolder != null)
            place.Save(profileFolder);
    }

    /// <summary>
    /// Lets go of the pages that a frame does not draw from, such as those of a scene that was left, before it is
    /// presented: so they are gone before the pages that are new to it are read.
    /// </summary>
    public void FreePicturesNotIn(DrawList list, Sprite? backdrop)
    {
        var wanted = new HashSet<AtlasPage>();
        foreach (var batch in list.Batches)
            wanted.Add(batch.Page);
        if (backdrop != null)
            wanted.Add(backdrop.Page);
        painter.KeepOnly(wanted);
    }

    /// <summary>The copies of the pages that the window reads at its size: at 1280 x 720, those of half the size.</summary>
    float PageResolution => Letterbox.PageResolution;

    IPainter NewPainter() =>
        RendererName == "software"
            ? new SoftwarePainter(renderer, PageResolution)
            : new GpuPainter(renderer, PageResolution);
}
