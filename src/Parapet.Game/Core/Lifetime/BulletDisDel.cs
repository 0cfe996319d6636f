namespace Parapet.Game.Core;

/// <summary>Destroys what has flown far off the battlefield.</summary>
public sealed class BulletDisDel : Behaviour
{
    const float Reach = 20;

    protected override void OnFrame()
    {
        if (Entity.Position.Length() >= Reach)
            Entity.Destroy();
    }
}
