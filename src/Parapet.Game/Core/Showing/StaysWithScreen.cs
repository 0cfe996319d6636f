namespace Parapet.Game.Core;

/// <summary>Belongs to the screen over which it appeared, and goes when that screen is left.</summary>
public sealed class StaysWithScreen : Behaviour
{
    Entity? screen;

    protected override void OnStart() => screen = Tags.All(Tag.MainUI).LastOrDefault(shown => !shown.IsDoomed);

    protected override void OnFrame()
    {
        if (screen is { IsDoomed: true } or { IsDestroyed: true })
            Entity.Destroy();
    }
}
