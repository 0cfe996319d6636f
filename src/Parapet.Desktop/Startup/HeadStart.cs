using Parapet.Game;
using Parapet.Game.Scenes;

namespace Parapet.Desktop;

/// <summary>The slow parts of a start that need no window, run on other threads while it is made.</summary>
/// <remarks>The content is read from the first; the profile is opened only once there is a display.</remarks>
sealed class HeadStart(string profileFolder) : IDisposable
{
    Task<ProfileFolder>? profile;
    readonly Task<Balance> balance = Task.Run(() => new Balance(Assets.Text));
    readonly Task<Font> font = Task.Run(() => Assets.Font);

    readonly Task pages = Task.Run(() =>
    {
        var resolution = PageResolutionOf(WindowPlace.Load(profileFolder));
        Array.ForEach(ParapetGame.FirstPages, page => PageLoader.Begin(page, resolution));
    });

    /// <summary>Begins to open the profile.</summary>
    public void Open() => profile = Task.Run(() => ProfileFolder.Open(profileFolder));

    /// <summary>Waits for the open profile, which is closed along with this.</summary>
    public ProfileFolder Profile =>
        (profile ?? throw new InvalidOperationException("No profile was opened.")).GetAwaiter().GetResult();

    /// <summary>Waits until the game can be launched.</summary>
    public Balance Finish()
    {
        pages.GetAwaiter().GetResult();
        return balance.GetAwaiter().GetResult();
    }

    /// <summary>
    /// The copies of the pages that the window, opened where it was left, will read. A new one is as large as the
    /// display allows, and so is likely to read them at full size.
    /// </summary>
    static float PageResolutionOf(WindowPlace? left) =>
        left is { FullScreen: false } ? Letterbox.Fit(left.Width, left.Height).PageResolution : AtlasPage.PixelsPerUnit;

    /// <summary>Also after a start that failed, nothing may still be running when SDL is shut down.</summary>
    public void Dispose()
    {
        Task.WaitAny(Task.WhenAll(new Task?[] { profile, balance, font, pages }.OfType<Task>()));
        PageLoader.DropUntaken();
        if (profile is { IsCompletedSuccessfully: true })
            profile.Result.Dispose();
    }
}
