// Opens a window as the game does, shows one black frame in it, and says so on standard output.
unsafe
{
    const int Width = 1280,
        Height = 720;
    // SDL reads this hint when video starts, so it must be set before the init call.
    if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        return Refuse();
    var window = SDL_CreateWindow("Bare", Width, Height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    // A failed window skips this call, so the one check below catches either failure.
    var renderer = window == null ? null : SDL_CreateRenderer(window, (byte*)null);
    if (renderer == null)
        return Refuse();
    SDL_SetRenderVSync(renderer, 1);
    SDL_SetRenderDrawColor(renderer, 0, 0, 0, byte.MaxValue);
    SDL_RenderClear(renderer);
    SDL_ShowWindow(window);
    SDL_RenderPresent(renderer);
    // ProcessBench stops its clock at this line, so it must follow the present.
    Console.OpenStandardOutput().Write("shown\n"u8);
    SDL_DestroyRenderer(renderer);
    SDL_DestroyWindow(window);
    SDL_Quit();
    return 0;
}

static int Refuse()
{
    // Standard output stays empty, so ProcessBench never takes a refusal for a start.
    Console.Error.WriteLine($"No window: {SDL_GetError()}");
    return 1;
}
