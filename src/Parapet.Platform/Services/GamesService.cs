namespace Parapet.Platform;

/// <summary>A screen that the games service can ask for.</summary>
public enum GamesScreen
{
    Achievements,
    Leaderboards,
}

/// <summary>Signs the player in and keeps their best scores and achievements. Signed out, no report counts.</summary>
public sealed class GamesService
{
    const float SignInSeconds = 0.5f;

    readonly PreferenceStore data;
    readonly AnswerQueue answers;
    readonly bool offline;
    bool isSigningIn;
    Action<bool>? awaitingSignIn;
    GamesScreen? wantedScreen;

    internal GamesService(PreferenceStore data, AnswerQueue answers, bool offline)
    {
        this.data = data;
        this.answers = answers;
        this.offline = offline;
    }

    public event Action? SignedIn;
    public event Action? SignInFailed;

    /// <summary>A screen is to be drawn. Also raised when signing in failed, so that the screen can say so.</summary>
    public event Action<GamesScreen>? ScreenRequested;

    public bool IsSignedIn { get; private set; }

    /// <summary>Signs in if need be, joining an attempt under way, and then tells how it went.</summary>
    public void SignIn(Action<bool>? done = null)
    {
        if (IsSignedIn)
        {
            answers.Post(() => done?.Invoke(IsSignedIn));
            return;
        }

        awaitingSignIn += done;
        if (!isSigningIn)
            answers.Post(FinishSignIn, SignInSeconds);
        isSigningIn = true;
    }

    public void SignOut() => IsSignedIn = false;

    public void ShowAchievements() => Show(GamesScreen.Achievements);

    public void ShowLeaderboards() => Show(GamesScreen.Leaderboards);

    public void ReportScore(string board, long score)
    {
        if (!IsSignedIn || score <= BestScore(board))
            return;

        data.SetLong(ScoreKey(board), score);
        data.Save();
    }

    /// <summary>Adds to an achievement's progress.</summary>
    public void ReportProgress(string achievement, double progress)
    {
        if (!IsSignedIn)
            return;

        data.SetFloat(ProgressKey(achievement), (float)(Progress(achievement) + progress));
        data.Save();
    }

    public void Unlock(string achievement)
    {
        if (!IsSignedIn)
            return;

        data.SetInt(UnlockKey(achievement), 1);
        data.Save();
    }

    /// <summary>Null until a score has been reported to the board.</summary>
    public long? BestScore(string board) => data.Has(ScoreKey(board)) ? data.GetLong(ScoreKey(board)) : null;

    public double Progress(string achievement) => data.GetFloat(ProgressKey(achievement));

    public bool IsUnlocked(string achievement) => data.Has(UnlockKey(achievement));

    void FinishSignIn()
    {
        var done = awaitingSignIn;
        awaitingSignIn = null;
        isSigningIn = false;
        IsSignedIn = !offline;

        (IsSignedIn ? SignedIn : SignInFailed)?.Invoke();
        done?.Invoke(IsSignedIn);
    }

    // Impatient clicks during the sign-in open one screen: the last one asked for.
    void Show(GamesScreen screen)
    {
        wantedScreen = screen;
        SignIn(_ => OpenWantedScreen());
    }

    void OpenWantedScreen()
    {
        if (wantedScreen is not { } screen)
            return;

        wantedScreen = null;
        ScreenRequested?.Invoke(screen);
    }

    static string ScoreKey(string board) => "score/" + board;

    static string ProgressKey(string achievement) => "progress/" + achievement;

    static string UnlockKey(string achievement) => "unlocked/" + achievement;
}
