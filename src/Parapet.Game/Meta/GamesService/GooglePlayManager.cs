/*
 * Reports scores, achievement progress and the first-game unlock to the games service. Public
 * static methods choose the board or achievement and hand over to Report or Post, which do nothing
 * unless bIsLogin is set. The service's sign-in events set and clear that flag through the one
 * kept object, which subscribes in OnStart. Calls to the service go through Quietly, which
 * swallows their exceptions.
 */
namespace Parapet.Game.Meta;

/// <summary>The link to the games service: while signed in, it reports scores and achievements.</summary>
public sealed class GooglePlayManager : Behaviour
{
    /// <summary>
    /// These strings go to the service as they stand, so changing a value changes which board or
    /// achievement is addressed.
    /// </summary>
    public const string GoldRank = "GoldRank";
    public const string LevelRank = "LevelRank";
    public const string TimeRank = "TimeRank";

    public const string FirstGameAch = "FirstGameAch";
    public const string AdsAch = "AdsAch";
    public const string StageAch = "StageAch";
    public const string PieceAch = "PieceAch";
    public const string KillAllAch = "KillAllAch";
    public const string SkillAch = "SkillAch";
    public const string GoldAch = "GoldAch";
    public const string DiamondAch = "DiamondAch";
    public const string QualityAch = "QualityAch";
    public const string AmmoSupplyAch = "AmmoSupplyAch";
    public const string SignAch = "SignAch";
    public const string WeaponAch = "WeaponAch";
    public const string WallHealtAch = "WallHealtAch";

    const float FirstGameDelay = 5;

    /// <summary>
    /// Starts false and follows the sign-in events; WuxoChanageaccount also clears it on signing
    /// out. Being static, it can be read without an instance.
    /// </summary>
    public static bool bIsLogin;

    static GamesService Service => Device.Services.Games;

    /// <summary>
    /// Not gated by bIsLogin, so the request reaches the service even when signed out.
    /// </summary>
    public static void ShowAchievements() => Quietly(Service.ShowAchievements);

    public static void ShowLeaderboard() => Quietly(Service.ShowLeaderboards);

    public static void AddGoldLeaderboardScore() => Report(GoldRank, AntiDataManager.LoadLongData(UserData.UD_ALLGOLD));

    public static void AddStageLeaderboardScore() => Report(LevelRank, Career.Level);

    public static void AddTimeLeaderboardScore() =>
        Report(TimeRank, AntiDataManager.LoadLongData(UserData.UD_ALLGAMETIME));

    public static void UnlockFirstGameACH() => Quietly(() => Service.Unlock(FirstGameAch));

    public static void PostAdsACH(float fPrg) => Post(AdsAch, fPrg);

    public static void PostStageACH(float fPrg) => Post(StageAch, fPrg);

    public static void PostPieceACH(float fPrg) => Post(PieceAch, fPrg);

    public static void PostKillACH(float fPrg) => Post(KillAllAch, fPrg);

    public static void PostSkillACH(float fPrg) => Post(SkillAch, fPrg);

    public static void PostGoldACH(float fPrg) => Post(GoldAch, fPrg);

    public static void PostDiamondACH(float fPrg) => Post(DiamondAch, fPrg);

    public static void PostQualityACH(float fPrg) => Post(QualityAch, fPrg);

    public static void PostSupplyAmmoACH(float fPrg) => Post(AmmoSupplyAch, fPrg);

    public static void PostSignACH(float fPrg) => Post(SignAch, fPrg);

    public static void PostWeaponACH(float fPrg) => Post(WeaponAch, fPrg);

    public static void PostDefenseACH(float fPrg) => Post(WallHealtAch, fPrg);

    protected override void OnStart()
    {
        Scene.Keep(Entity);
        // Tried once per start, five seconds in, to leave time for signing in. A player who signs
        // in later gets the next try at another start.
        After(FirstGameDelay, SetFirstGameAch);
        Service.SignedIn += OnUserLoginSucceeded;
        Service.SignInFailed += OnUserLoginFailed;
    }

    protected override void OnDestroy()
    {
        // The service outlives this object, so handlers left subscribed would keep it in memory
        // and still be called.
        Service.SignedIn -= OnUserLoginSucceeded;
        Service.SignInFailed -= OnUserLoginFailed;
    }

    static void Report(string board, long score)
    {
        if (bIsLogin)
            Quietly(() => Service.ReportScore(board, score));
    }

    static void Post(string achievement, float progress)
    {
        // Leaving before the save keeps the stored ACH_PRG_ADS value untouched while signed out.
        if (!bIsLogin)
            return;
        Quietly(() =>
        {
            AntiDataManager.SaveFloatData(UserData.ACH_PRG_ADS, 0);
            Service.ReportProgress(achievement, progress);
        });
    }

    static void Quietly(Action call)
    {
        try
        {
            call();
        }
        catch (Exception)
        {
            // A report that fails must not spoil the purchase or the victory that made it.
        }
    }

    void OnUserLoginSucceeded()
    {
        bIsLogin = true;
        Log.Info("User logged in successfully.");
    }

    void OnUserLoginFailed()
    {
        bIsLogin = false;
        Log.Info("User login failed.");
    }

    void SetFirstGameAch()
    {
        // The stored mark is zero until the unlock has been requested, so later launches don't ask
        // again.
        if (!bIsLogin || AntiDataManager.LoadIntData(UserData.UD_ACHFIRSTGAME) != 0)
            return;
        UnlockFirstGameACH();
        AntiDataManager.SaveIntData(UserData.UD_ACHFIRSTGAME, 1);
    }
}
