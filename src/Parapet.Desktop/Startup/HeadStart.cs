using Parapet.Game;
using Parapet.Game.Scenes;

namespace Parapet.Desktop;

/// <summary>The slow parts of a start that need no window, run on other threads while it is made.</summary>
/// <remarks>The content is read from the first; the profile is opened only once there is a display.</remarks>
sealed class HeadStart : IDisposable
{
    Task<ProfileFolder>? profile;
    readonly Task<Balance> balance = Task.Run(() => new Balance(Assets.Text));
    readonly Task<Font> font = Task.Run(() => Assets.Font);

    // At full size, as the first window draws them on a display of more than about 1400 x 800; a smaller one reads
    // its own.
    readonly Task pages = Task.Run(() => Array.ForEach(ParapetGame.FirstPages, page => PageLoader.Begin(page, false)));

    /// <summary>Begins to open the profile.</summary>
    public void Open(string profileFolder) => profile = Task.Run(() => ProfileFolder.Open(profileFolder));

    /// <summary>Waits for the open profile, which is closed along with this.</summary>
    public ProfileFolder Profile =>
        (profile ?? throw new InvalidOperationException("No profile was opened.")).GetAwaiter().GetResult();

    /// <summary>Waits until the game can be launched.</summary>
    public Balance Finish()
    {
        pages.GetAwaiter().GetResult();
        return balance.GetAwaiter().GetResult();
    }

    /// <summary>Also after a start that failed, nothing may still be running when SDL is shut down.</summary>
    public void Dispose()
    {
        Task.WaitAny(Task.WhenAll(new Task?[] { profile, balance, font, pages }.OfType<Task>()));
        PageLoader.DropUntaken();
        if (profile is { IsCompletedSuccessfully: true })
            profile.Result.Dispose();
    }
}
