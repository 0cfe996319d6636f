namespace Parapet.Game.Meta;

/// <summary>Shows one side of a screen while the player is signed in and another while not, and tells of a failed try.</summary>
public sealed class SignInView : Behaviour
{
    public required Entity SignedIn;
    public required Entity SignedOut;
    public required Entity MessageTemplate;

    protected override void OnEnable()
    {
        Device.Services.Games.SignInFailed += TellOfFailure;
        OnFrame();
    }

    protected override void OnDisable() => Device.Services.Games.SignInFailed -= TellOfFailure;

    protected override void OnFrame()
    {
        SignedIn.Active = Device.Services.Games.IsSignedIn;
        SignedOut.Active = !SignedIn.Active;
    }

    void TellOfFailure() => UIShowInfo.Show(MessageTemplate, "The games service cannot be reached.");
}
