/*
 * Polls the games service each frame to show either the signed-in or signed-out side, and listens
 * for failed sign-ins only while enabled.
 */
namespace Parapet.Game.Meta;

/// <summary>Shows a screen's signed-in or signed-out side, and tells of a sign-in that failed.</summary>
public sealed class SignInView : Behaviour
{
    public required Entity SignedIn;
    public required Entity SignedOut;
    public required Entity MessageTemplate;

    protected override void OnEnable()
    {
        Device.Services.Games.SignInFailed += TellOfFailure;
        // Sets the sides at once, so the wrong one isn't seen before the first frame update.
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
