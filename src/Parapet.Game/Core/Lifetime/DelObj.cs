namespace Parapet.Game.Core;

/// <summary>Destroys an object when an animation or a button says so.</summary>
public sealed class DelObj : Behaviour
{
    public Entity? obj;

    public void DelSelectObj() => obj?.Destroy();
}
