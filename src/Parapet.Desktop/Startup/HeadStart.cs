using Parapet.Game;
using Parapet.Game.Scenes;

namespace Parapet.Desktop;

/// <summary>The slow parts of a start that need no window, run on other threads while it is made.</summary>
sealed class HeadStart(string profileFolder) : IDisposable
{
    readonly Task<ProfileFolder> profile = Task.Run(() => ProfileFolder.Open(profileFolder));
    readonly Task<Balance> balance = Task.Run(() => new Balance(Assets.Text));
    readonly Task<Font> font = Task.Run(() => Assets.Font);

    // At full size, as the first window draws them on a display of more than about 1400 x 800; a smaller one reads
    // its own.
    readonly Task pages = Task.Run(() => Array.ForEach(ParapetGame.FirstPages, page => PageLoader.Begin(page, false)));

    /// <summary>Waits for the open profile, which is closed along with this.</summary>
    public ProfileFolder Profile => profile.GetAwaiter().GetResult();

    /// <summary>Waits until the game can be launched.</summary>
    public Balance Finish()
    {
        pages.GetAwaiter().GetResult();
        return balance.GetAwaiter().GetResult();
    }

    /// <summary>Also after a start that failed, nothing may still be running when SDL is shut down.</summary>
    public void Dispose()
    {
        Task.WaitAny(Task.WhenAll(profile, balance, font, pages));
        PageLoader.DropUntaken();
        if (profile.IsCompletedSuccessfully)
            profile.Result.Dispose();
    }
}
