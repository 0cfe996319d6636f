namespace Parapet.Game.Battle;

/// <summary>Shows one of several muzzle flashes, by chance, each time it is enabled.</summary>
public sealed class WeaponFireFlashRndShow : Behaviour
{
    public required Entity[] objFireFlash;

    protected override void OnEnable()
    {
        foreach (var flash in objFireFlash)
            flash.Active = false;
        objFireFlash[Rng.CosmeticInt(0, objFireFlash.Length)].Active = true;
    }
}
