namespace Parapet.Game.Core;

/// <summary>The scene's templates for code that has none of its own.</summary>
public sealed class UIsObjs : Behaviour
{
    public static UIsObjs? _instance;

    public required Entity objShowInfo;
    public Entity? objGetGoldEfx;

    /// <summary>Shows a message, unless the scene has no pop-up, as the loading scene has not.</summary>
    public static void Tell(string message)
    {
        if (_instance.Exists())
            UIShowInfo.Show(_instance.objShowInfo, message);
    }

    protected override void OnCreate() => _instance = this;
}
