namespace Parapet.Game.Battle;

/// <summary>Tints a glow of the HUD by the quality of the weapon in its own slot.</summary>
public sealed class UIFightSelectWeaponGlow : UIFightWeaponGlow
{
    protected override string WeaponId => Get<LoadLockWeaponstate>().WeaponId;
}
