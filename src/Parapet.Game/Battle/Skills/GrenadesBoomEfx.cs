namespace Parapet.Game.Battle;

/// <summary>Replaces something thrown with its blast, when it lands.</summary>
public sealed class GrenadesBoomEfx : Behaviour
{
    public required Entity objEfxAndHit;

    public GrenadesBoomEfx() => Burst = CreateBoomEfx;

    /// <summary>
    /// <see cref="CreateBoomEfx"/>, bound once: an enemy's projectile comes back from its template with it still bound.
    /// </summary>
    public Action Burst { get; }

    public void CreateBoomEfx()
    {
        // An enemy's projectile may have burst on the wall in the very step in which it lands.
        if (Entity.IsDoomed)
            return;
        objEfxAndHit.Spawn(Entity.Position);
        Entity.Destroy();
    }
}
