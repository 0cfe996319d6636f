namespace Parapet.Game.Core;

/// <summary>The scene's templates for code that has none of its own.</summary>
public sealed class UIsObjs : Behaviour
{
    public static UIsObjs? _instance;

    public required Entity objShowInfo;
    public Entity? objGetGoldEfx;

    protected override void OnCreate() => _instance = this;
}
