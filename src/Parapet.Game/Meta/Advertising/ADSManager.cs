namespace Parapet.Game.Meta;

/// <summary>Starts the outside services, and runs the advertising.</summary>
public sealed class ADSManager : Behaviour
{
    protected override void OnCreate() => Device.Services.Initialise();
}
