using Parapet.Game;

namespace Parapet.Desktop;

/// <summary>Starts the game, and tells the player in one sentence if it cannot go on.</summary>
static class Program
{
    static int Main(string[] args)
    {
        Terminal.Attach();
        NativeHeap.ReturnLargeBlocks();
        try
        {
            return CommandLine.Run(args, Start);
        }
        catch (StartupException refusal)
        {
            return Fail(refusal.Message);
        }
        finally
        {
            SDL_Quit();
        }
    }

    static int Start(Options options)
    {
        using var headStart = new HeadStart(options.ProfileFolder);
        // The display comes before the profile, so that a start without one leaves the profile untouched.
        Display.Require();
        headStart.Open();
        using var window = new Window(profileFolder: options.ProfileFolder);
        var profile = headStart.Profile;
        using var log = new LogFile(profile.LogPath!);
        try
        {
            Play(window, headStart, options);
            return 0;
        }
        catch (Exception error) when (error is not StartupException)
        {
            Log.Error(error.ToString());
            return Fail($"Parapet had to stop because of an error; the details are in \"{profile.LogPath}\".");
        }
        finally
        {
            // Closed while the log is still open, so that what the last save, the backup and the window's place meet
            // is written there.
            profile.Dispose();
            window.SaveMovedPlace();
        }
    }

    static void Play(Window window, HeadStart headStart, Options options)
    {
        Log.Info($"Started with seed {options.Seed} and the {window.RendererName} renderer.");
        window.SetIcon(Assets.IconPath);
        using var sound = SoundDevice.Open();
        var host = new Host
        {
            Profile = headStart.Profile,
            Seed = options.Seed,
            Offline = options.Offline,
            Audio = sound,
            OpenUrl = OpenInBrowser,
        };
        var balance = headStart.Finish();
        // Each takes about a tenth of a second, and only the window's own thread may upload.
        var launching = Task.Run(() => ParapetGame.Launch(host, options.Developer, balance));
        window.Upload(ParapetGame.FirstPages);
        // A window on a display of another density than guessed draws the pages at another size.
        PageLoader.DropUntaken();
        using var world = launching.GetAwaiter().GetResult();
        new GameLoop(window, world, sound, () => host.Profile.HasUnsaved).Run();
    }

    static void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Info($"Could not open {address} ({SDL_GetError()}).");
    }

    static unsafe int Fail(string sentence)
    {
        Console.Error.WriteLine(sentence);
        if (Display.TryOpen() && Display.IsVisible)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Window.Title, sentence, null);
        return 1;
    }
}
