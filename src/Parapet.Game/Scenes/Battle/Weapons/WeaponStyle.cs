namespace Parapet.Game.Scenes;

/// <summary>How a weapon looks and feels when it fires. Sizes are in world units.</summary>
/// <param name="Color">Of its light, its streaks and its sparks.</param>
/// <param name="Kick">How far its recoil throws it back.</param>
/// <param name="Streak">The width of the streak behind its bullet.</param>
/// <param name="Impact">The width of its impact.</param>
/// <param name="Smoke">The puffs that a shot leaves at the muzzle.</param>
sealed record WeaponStyle(Color Color, float Kick, float Streak, float Impact, int Smoke = 0, bool Casings = false)
{
    public static WeaponStyle Of(Weapon weapon) =>
        weapon switch
        {
            Weapon.Crossbow => new(Color.Hex(0xffe2a8), Kick: 0.2f, Streak: 0.12f, Impact: 1),
            Weapon.Pistol => new(Palette.Amber, 0.24f, 0.14f, 0.9f, Smoke: 2, Casings: true),
            Weapon.MachineGun => new(Color.Hex(0xffb347), 0.14f, 0.1f, 0.8f, Smoke: 1, Casings: true),
            Weapon.SniperRifle => new(Color.Hex(0x5ff5d2), 0.42f, 0.22f, 1.4f, Smoke: 3, Casings: true),
            Weapon.ColdGun => new(Color.Hex(0x8fe3ff), 0.12f, 0.3f, 1.1f),
            Weapon.RocketLauncher => new(Shots.Fire, 0.46f, 0.3f, 0.9f, Smoke: 7),
            Weapon.Gattling => new(Color.Hex(0xff8a3d), 0.13f, 0.14f, 0.85f, Smoke: 1, Casings: true),
            Weapon.SawbladeGun => new(Color.Hex(0xffb85c), 0.26f, 0.5f, 1.2f),
            Weapon.SoundwaveGun => new(Color.Hex(0xc58bff), 0.3f, 0, 1.2f),
            Weapon.Shotgun => new(Color.Hex(0xff7a3d), 0.44f, 0.12f, 1, Smoke: 5, Casings: true),
            _ => new(Color.Hex(0xff5fb8), 0.22f, 0, 1.2f),
        };
}
