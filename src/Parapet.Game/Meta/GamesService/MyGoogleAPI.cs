namespace Parapet.Game.Meta;

/// <summary>A plainer link to the games service, for scenes to bind. The first copy is the one that stays.</summary>
public sealed class MyGoogleAPI : Behaviour
{
    public static Entity? OBJ_GOOGLE;

    static GamesService Service => Device.Services.Games;

    public void Login() => Service.SignIn(signedIn => Log.Info(signedIn ? "login ok" : "login false"));

    public void showAch()
    {
        if (Service.IsSignedIn)
            Service.ShowAchievements();
    }

    public void ShowLead()
    {
        if (Service.IsSignedIn)
            Service.ShowLeaderboards();
    }

    // The service itself ignores reports while the player is signed out.
    public void AddLeadboartScore(long lScore, string board) => Service.ReportScore(board, lScore);

    public void UnlockAchievements(string strAch, double dPrg) => Service.ReportProgress(strAch, dPrg);

    protected override void OnStart()
    {
        if (OBJ_GOOGLE.Exists())
            return;
        OBJ_GOOGLE = Entity;
        Scene.Keep(Entity);
    }
}
