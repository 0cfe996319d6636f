/*
 * Runs the real window, game loop and renderer against SDL's dummy video driver. Open replaces the
 * current window with a new one on the same scratch folder, so whatever carries over has gone
 * through that folder. Play runs a scene in a fresh world and feeds it key events through SDL's
 * queue, a frame for each. Brightness then reads back rows of what was drawn. The driver hint must
 * be set before a window opens and is reset after it closes.
 */
using Parapet.Desktop;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Parapet.Tests.Desktop;

/// <summary>The real window on an invisible display, opened again and again from one profile folder.</summary>
public sealed unsafe class WindowTests : IDisposable
{
    readonly ProfileFolder profile = ProfileFolder.InMemory();
    readonly ScratchFolder folder = new();
    Window? window;

    /// <summary>
    /// Override priority makes the hint win over an environment variable that names another driver.
    /// </summary>
    public WindowTests() => SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);

    public void Dispose()
    {
        window?.Dispose();
        profile.Dispose();
        folder.Dispose();
        SDL_ResetHints();
    }

    [Fact]
    public void OpensWhereItWasLeftAndAsLargeInOrOutOfFullScreen()
    {
        var handle = Open();
        // The invisible display is 1024 x 768.
        SDL_SetWindowSize(handle, 900, 600);
        // This place is set before going full screen, and is the one expected back at the end,
        // after a whole run spent opening in full screen.
        SDL_SetWindowPosition(handle, 40, 30);
        Play(Key(SDL_Keycode.SDLK_F11));
        Assert.True(window!.IsFullScreen);

        handle = Open();
        Assert.True(window.IsFullScreen);
        // Alt with Enter does the same as F11, here leaving full screen.
        Play(Key(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LALT));
        Assert.False(window.IsFullScreen);

        handle = Open();
        Assert.False(window.IsFullScreen);
        Assert.Equal((40, 30, 900, 600), PlaceOf(handle));
    }

    [Fact]
    public void EnterAloneIsNoSwitch()
    {
        Open();
        // Neither plain Enter nor the repeats of a held F11 may switch. Otherwise holding the key
        // would flip the window back and forth.
        Play(Key(SDL_Keycode.SDLK_RETURN), Key(SDL_Keycode.SDLK_F11, repeat: true));

        Assert.False(window!.IsFullScreen);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 670)]
    [InlineData(false, 0)]
    public void TheBarsShowTheScenesBackdropDarkerThanTheCanvasButNotBlack(bool marked, int barTop)
    {
        var handle = Open();
        SDL_SetWindowSize(handle, 1001, 777);
        var backdrop = new Entity("Backdrop") { new Image("menu-backdrop") { Size = Canvas.Size } };
        if (marked)
            backdrop.Add(new Backdrop());
        Play(new Entity("UI") { new UIRoot(), backdrop });

        // The canvas lies on rows 107 to 669.
        var inBar = Brightness(barTop, 107);
        // Compares the strip of canvas that touches the bar: rows 107 to 213 below the top bar, or
        // 563 to 669 above the bottom one.
        var onCanvas = Brightness(barTop == 0 ? 107 : 563, 107);
        if (marked)
            Assert.InRange(inBar, onCanvas * 0.5f, onCanvas * 0.9f);
        else
            Assert.Equal(0, inBar);
    }

    SDL_Window* Open()
    {
        // The old window must go first, so that the list below holds just the new one.
        window?.Dispose();
        window = new Window(vsync: false, profileFolder: folder.Path);
        // Disposing the list frees SDL's array and not the windows in it, so the handle stays
        // valid after the return.
        using var windows = SDL_GetWindows()!;
        return windows[0];
    }

    void Play(params SDL_Event[] happenings) => Play(new Entity("Nothing"), happenings);

    void Play(Entity scene, params SDL_Event[] happenings)
    {
        using var world = new World(new Host { Profile = profile, Seed = 1 }, _ => [scene], "Test", []);
        var loop = new GameLoop(window!, world);
        // A first frame gets the scene running before any key arrives.
        loop.Frame(steps: 1);
        foreach (var happened in happenings)
        {
            // C# does not give out the address of a foreach variable, so the event is copied to a
            // local. SDL copies it again into its queue.
            var copy = happened;
            SDL_PushEvent(&copy);
            loop.Frame(steps: 1);
        }
        // What the window manager answers comes as events too.
        loop.Frame(steps: 1);
    }

    static (int, int, int, int) PlaceOf(SDL_Window* handle)
    {
        int x,
            y,
            width,
            height;
        SDL_GetWindowPosition(handle, &x, &y);
        SDL_GetWindowSize(handle, &width, &height);
        return (x, y, width, height);
    }

    /// <summary>The mean of the red, green and blue of the last frame's rows, from 0 to 1.</summary>
    static float Brightness(int top, int rows)
    {
        using var windows = SDL_GetWindows()!;
        var area = new SDL_Rect
        {
            y = top,
            w = 1001,
            h = rows,
        };
        var read = SDL_RenderReadPixels(SDL_GetRenderer(windows[0]), &area);
        // On a little-endian machine this format lays the bytes out as red, green, blue, alpha,
        // which the offsets below rely on.
        var rgba = SDL_ConvertSurface(read, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        long sum = 0;
        for (var row = 0; row < rgba->h; row++)
        {
            // Rows are pitch bytes apart, which may be more than four times the width.
            var pixels = (byte*)rgba->pixels + row * rgba->pitch;
            for (var x = 0; x < rgba->w; x++)
                sum += pixels[4 * x] + pixels[4 * x + 1] + pixels[4 * x + 2];
        }
        var mean = sum / (3f * byte.MaxValue * rgba->w * rgba->h);
        // Both surfaces belong to the caller, and the converted one is separate from the one read.
        SDL_DestroySurface(rgba);
        SDL_DestroySurface(read);
        return mean;
    }

    static SDL_Event Key(SDL_Keycode key, SDL_Keymod held = 0, bool repeat = false) =>
        new()
        {
            key = new()
            {
                type = SDL_EVENT_KEY_DOWN,
                key = key,
                mod = held,
                down = true,
                repeat = repeat,
            },
        };
}
