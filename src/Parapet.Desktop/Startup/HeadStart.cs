using Parapet.Game;
using Parapet.Game.Scenes;

namespace Parapet.Desktop;

/// <summary>The slow parts of a start that need no window, run on other threads while it is made.</summary>
sealed class HeadStart(string profileFolder) : IDisposable
{
    readonly Task<ProfileFolder> profile = Task.Run(() => ProfileFolder.Open(profileFolder));
    readonly Task<Balance> balance = Task.Run(() => new Balance(Assets.Text));
    readonly Task<Font> font = Task.Run(() => Assets.Font);
    readonly Task pages = Task.Run(() => Array.ForEach(ParapetGame.FirstPages, PageLoader.Begin));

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
