namespace Parapet.Platform;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    public static DateOnly Today => DateOnly.FromDateTime(World.Current.Host.Clock.GetLocalNow().DateTime);
    public static ProfileFolder Profile => World.Current.Host.Profile;
    public static OutsideServices Services => World.Current.Services;

    /// <summary>Shows a web page in the browser. Any address but an http or https one is refused.</summary>
    public static void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            World.Current.Host.OpenUrl?.Invoke(uri);
        else
            Log.Info($"Not opening '{address}': it is not a web address.");
    }

    public static void Quit() => World.Current.QuitRequested = true;
}
