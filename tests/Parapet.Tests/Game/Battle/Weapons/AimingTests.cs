/*
 * Checks that the gun turns towards its target and that shots leave the muzzle in that direction,
 * spread evenly when there are several. Tests arm a game through With, fire with Shoot and read
 * the shots from Bullets, comparing directions as angles in degrees.
 */
using Parapet.Game.Battle;
using static Parapet.Game.Core.RunDatas;
using static Parapet.Game.Core.WeaponDatasRecord;
using static Parapet.Tests.FiringRange;

namespace Parapet.Tests;

public sealed class AimingTests
{
    [Theory]
    [MemberData(nameof(EveryWeapon), MemberType = typeof(FiringRange))]
    public void TheBarrelPointsAtTheTargetAndTheShotLeavesItsMuzzle(Weapon weapon)
    {
        // With a single pellet the shotgun's last shot lies on the aim instead of at the edge of a
        // fan.
        using var game = With(weapon, profile => profile.Set(Weapon.Shotgun, WeaponProperty.Bullets, 1));
        foreach (var target in (Vector3[])[new(6, 3, 0), new(-3, -3, 0), new(-6, 3.4f, 0)])
        {
            game.Shoot(target);
            var (muzzle, shot) = (game.Find("Muzzle").Position with { Z = 0 }, Bullets[^1]);
            Assert.InRange(DegreesBetween(muzzle - Pivot, target - Pivot), 0, 1);
            Assert.InRange(DegreesBetween(game.Find("gun-mount").Right, target - Pivot), 0, 1);
            Assert.InRange(DegreesBetween(shot.Right, target - muzzle), 0, 1);
            // The shot has already flown for one step when it is read, so that distance is taken
            // off before comparing it with the muzzle. A shot without a mover counts as not having
            // flown.
            var flown = shot.Right * (shot.Find<BulletSetMoveBy>()?.fMoveSpeed ?? 0) * Time.Step;
            Assert.InRange(Vector3.Distance(shot.Position - flown, muzzle), 0, 0.001f);
            game.Wait(1);
        }
        Assert.Contains("shot-" + weapon.Id, game.Sounds.Heard);
    }

    /// <summary>
    /// Angles start at straight up and grow to the left, so right is -90 and down is -180. A target
    /// on the pivot itself counts as lying to the right.
    /// </summary>
    [Theory]
    [InlineData(5, 0, -90)]
    [InlineData(-5, 0, 90)]
    [InlineData(2, 2, -45)]
    [InlineData(-2, 2, 45)]
    [InlineData(0, 3, 0)]
    [InlineData(0, -3, -180)]
    [InlineData(0, 0, -90)]
    public void AnAngleIsRightInEveryDirectionAndOnThePivot(float x, float y, float angle) =>
        Assert.Equal(angle, Aim.Angle(Pivot, Pivot + new Vector3(x, y, 0)), 0.001f);

    /// <summary>
    /// A target on the gun or only 0.6 from it must still give a definite heading, here 0.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 90)]
    [InlineData(0, -2.5f, -90)]
    [InlineData(0, 0, 0)]
    [InlineData(0.6f, 0, 0)]
    public void AShotStraightUpOrDownOrAtTheGunItselfFliesOutOfTheBarrel(float x, float y, float heading)
    {
        using var game = With(Weapon.Pistol);
        // The gun is put where the pointer is seen, so that no rounding lies between them.
        game.Find("Gun").Position = Vector3.Zero;
        game.Shoot(new Vector3(x, y, 0));
        Assert.Equal(heading, Degrees(game.Find("Muzzle").Position), 0.1f);
        Assert.Equal(heading, Degrees(Assert.Single(Bullets).Right), 0.1f);
    }

    /// <summary>
    /// Neighbours lie 5 degrees apart. Odd numbers have one shot on the aim; even ones straddle it
    /// at 2.5 degrees to either side.
    /// </summary>
    [Theory]
    [InlineData(Weapon.Shotgun, 4, new[] { 2.5f, -2.5f, 7.5f, -7.5f })]
    [InlineData(Weapon.Shotgun, 5, new[] { 0f, 5, -5, 10, -10 })]
    [InlineData(Weapon.LaserGun, 2, new[] { 0f })]
    [InlineData(Weapon.LaserGun, 3, new[] { 2.5f, -2.5f })]
    [InlineData(Weapon.LaserGun, 5, new[] { 0f, 5, -5 })]
    public void PelletsAndBeamsFanOutAroundTheAim(Weapon weapon, int pelletsOrQuality, float[] offsets)
    {
        using var game = With(
            weapon,
            profile =>
            {
                profile.Set(Weapon.Shotgun, WeaponProperty.Bullets, pelletsOrQuality);
                profile[WD_QUALITY[Weapon.LaserGun]] = pelletsOrQuality;
            }
        );
        game.Shoot(Pivot + new Vector3(3, 3, 0));
        // The target lies at 45 degrees from the pivot, so subtracting 45 leaves each shot's
        // offset.
        Assert.Equal(offsets, Bullets.Select(shot => MathF.Round(Degrees(shot.Right) - 45, 1)));
        // The whole fan costs a single round.
        Assert.Equal(F_WEAPONAMMO - 1, F_WEAPONNOWAMMO);
    }
}
