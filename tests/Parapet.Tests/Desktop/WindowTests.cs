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
        SDL_SetWindowPosition(handle, 40, 30);
        Play(Key(SDL_Keycode.SDLK_F11));
        Assert.True(window!.IsFullScreen);

        handle = Open();
        Assert.True(window.IsFullScreen);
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
        Play(Key(SDL_Keycode.SDLK_RETURN), Key(SDL_Keycode.SDLK_F11, repeat: true));

        Assert.False(window!.IsFullScreen);
    }

    [Theory]
    [InlineData(true, 500, 50)]
    [InlineData(true, 500, 740)]
    [InlineData(false, 500, 50)]
    public void TheBarsShowTheScenesBackdropDimmed(bool marked, int x, int y)
    {
        var handle = Open();
        SDL_SetWindowSize(handle, 1001, 777);
        var backdrop = new Entity("Backdrop") { new Image("menu-backdrop") { Size = Canvas.Size } };
        if (marked)
            backdrop.Add(new Backdrop());
        Play(new Entity("UI") { new UIRoot(), backdrop });

        var inBar = Read(x, y);
        var onCanvas = Read(x, y < 388 ? 120 : 660);
        if (marked)
            Assert.InRange(inBar.Length(), 0.02f, onCanvas.Length() * 0.5f);
        else
            Assert.Equal(Vector3.Zero, inBar);
    }

    SDL_Window* Open()
    {
        window?.Dispose();
        window = new Window(vsync: false, profileFolder: folder.Path);
        using var windows = SDL_GetWindows()!;
        return windows[0];
    }

    void Play(params SDL_Event[] happenings) => Play(new Entity("Nothing"), happenings);

    void Play(Entity scene, params SDL_Event[] happenings)
    {
        using var world = new World(new Host { Profile = profile, Seed = 1 }, _ => [scene], "Test", []);
        var loop = new GameLoop(window!, world);
        loop.Frame(steps: 1);
        foreach (var happened in happenings)
        {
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

    /// <summary>The colour of a pixel of the last frame, from 0 to 1.</summary>
    static Vector3 Read(int x, int y)
    {
        using var windows = SDL_GetWindows()!;
        var area = new SDL_Rect
        {
            x = x,
            y = y,
            w = 1,
            h = 1,
        };
        var pixel = SDL_RenderReadPixels(SDL_GetRenderer(windows[0]), &area);
        var rgba = SDL_ConvertSurface(pixel, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        var channels = new Vector3(((byte*)rgba->pixels)[0], ((byte*)rgba->pixels)[1], ((byte*)rgba->pixels)[2]);
        SDL_DestroySurface(rgba);
        SDL_DestroySurface(pixel);
        return channels / byte.MaxValue;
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
