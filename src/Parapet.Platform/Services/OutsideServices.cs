namespace Parapet.Platform;

/// <summary>How the outside services can be reached, if at all.</summary>
public enum Reachability
{
    None,
    Carrier,
    LocalNetwork,
}

/// <summary>The games service, advertising and the store, all living on the player's own machine.</summary>
public sealed class OutsideServices
{
    readonly AnswerQueue answers = new();

    /// <param name="data">Where boards, achievements and receipts are kept.</param>
    /// <param name="offline">Makes every service unreachable.</param>
    public OutsideServices(PreferenceStore data, bool offline)
    {
        Reachability = offline ? Reachability.None : Reachability.LocalNetwork;
        Games = new GamesService(data, answers, offline);
        Advertising = new Advertising(answers, isReachable: () => IsInitialised && !offline);
        Store = new Store(data, answers, offline);
    }

    public Reachability Reachability { get; }
    public GamesService Games { get; }
    public Advertising Advertising { get; }
    public Store Store { get; }
    public bool IsInitialised { get; private set; }

    /// <summary>Lets advertising work and starts signing the player in. Only the first call counts.</summary>
    public void Initialise()
    {
        if (IsInitialised)
            return;

        IsInitialised = true;
        Games.SignIn();
    }

    /// <summary>Delivers the answers and events that are due. None is delivered anywhere else.</summary>
    public void Step(float realSeconds) => answers.Step(realSeconds);
}
