namespace Parapet.Game.Meta;

/// <summary>A button that signs the player out of the games service.</summary>
public sealed class WuxoChanageaccount : Behaviour
{
    protected override void OnClick()
    {
        Device.Services.Games.SignOut();
        // Otherwise every later report would throw the pending progress away.
        GooglePlayManager.bIsLogin = false;
    }
}
