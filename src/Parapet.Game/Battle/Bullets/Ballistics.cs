namespace Parapet.Game.Battle;

/// <summary>How a weapon's shot flies, in world units.</summary>
/// <param name="Speed">Per second. A beam has none.</param>
/// <param name="Radius">How far to either side of its way it hits; for the rocket, how far its blast reaches.</param>
public sealed record Ballistics(float Speed, float Radius)
{
    const float HighestSpeed = 500;

    public static WeaponTable<Ballistics> ReadAll(BalanceEntry file) =>
        new(weapon =>
        {
            var entry = file.Section(weapon.Name);
            var highest = weapon == Weapon.RocketLauncher ? Bullet_SetMoveToPos.HighestSpeed : HighestSpeed;
            var speed = weapon == Weapon.LaserGun ? 0 : entry.Float("speed", 1, highest);
            return new(speed, entry.Float("radius", 0.01f, 10));
        });
}
