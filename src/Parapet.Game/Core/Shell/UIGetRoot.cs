namespace Parapet.Game.Core;

/// <summary>Publishes the scene's UI root, under which screens, dialogs and messages are shown.</summary>
public sealed class UIGetRoot : Behaviour
{
    public static Entity objUIRoot = null!;

    /// <summary>Adds a copy of a template under the root.</summary>
    public static Entity Show(Entity template) => template.SpawnUnder(objUIRoot);

    protected override void OnCreate() => objUIRoot = Entity;
}
