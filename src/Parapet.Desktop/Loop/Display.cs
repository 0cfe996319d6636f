namespace Parapet.Desktop;

/// <summary>The connection to the screen.</summary>
static unsafe class Display
{
    /// <summary>False with the drivers that only pretend to show a window.</summary>
    public static bool IsVisible => SDL_GetCurrentVideoDriver() is not (null or "offscreen" or "dummy");

    /// <exception cref="StartupException">There is no display.</exception>
    public static void Require()
    {
        if (!TryOpen())
            throw new StartupException("Parapet needs a display, and none could be opened.");
    }

    public static bool TryOpen()
    {
        SDL_SetAppMetadata(Window.Title, typeof(Display).Assembly.GetName().Version?.ToString(3), "parapet");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Through XInput2 a very quick click arrives twice under some window managers, and would buy twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Outside a desktop session, merely looking for Wayland makes its library complain on standard error.
        if (OperatingSystem.IsLinux() && IsUnset("XDG_RUNTIME_DIR") && IsUnset("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // With no display SDL falls back on an invisible one, which is of use only to someone who asked for it.
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            && (IsVisible || !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)));
    }

    /// <summary>The usable area of each display, without the desktop's panels; the main display first.</summary>
    public static SDL_Rect[] UsableAreas()
    {
        var main = SDL_GetPrimaryDisplay();
        using var displays = SDL_GetDisplays();
        var all = new List<SDL_DisplayID> { main };
        for (int i = 0; displays != null && i < displays.Count; i++)
            if (displays[i] != main)
                all.Add(displays[i]);

        var areas = new List<SDL_Rect>();
        foreach (var display in all)
        {
            SDL_Rect area;
            if (SDL_GetDisplayUsableBounds(display, &area) && area.w > 0 && area.h > 0)
                areas.Add(area);
        }
        return [.. areas];
    }

    static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
