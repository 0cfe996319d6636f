namespace Parapet.Game.Battle;

/// <summary>
/// When the end of a battle takes the weapons away, leaves a still picture of the one in hand on its base, turned as
/// it was, so that the gun stands under the victory or defeat dialog as it stood in the fight.
/// </summary>
public sealed class WeaponAtRest : Behaviour
{
    /// <summary>What carries the weapons, which the end of the battle removes.</summary>
    public required Entity objMount;

    /// <summary>The still pictures of the weapons.</summary>
    public required WeaponTable<Entity> objStills;

    protected override void OnAfterFrame()
    {
        if (!objMount.IsDoomed)
            return;
        Remove();
        if (RunDatas.OBJ_NOWWEAPON is not { } shown || shown.Find<WeaponLoadGlow>() is not { } glow)
            return;
        var rest = new Entity("Weapon at rest").SpawnUnder(Entity);
        rest.LocalRotation = objMount.LocalRotation;
        objStills[glow.weapon].SpawnUnder(rest).LocalRotation = shown.LocalRotation;
    }
}
