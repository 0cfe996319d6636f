namespace Parapet.Game.Core;

/// <summary>Shows an object once every older carrier of its own entity's tag has gone.</summary>
public sealed class WaitItsTurn(Entity shown) : Behaviour
{
    protected override void OnStart() => OnFrame();

    protected override void OnFrame() => shown.Active = Tags.Find(Entity.Tag!) == Entity;
}
