/*
 * Fires weapons at dummies placed on or off the line of fire and checks whom the shot hurts, how
 * often, and what becomes of the projectile. FiringRange supplies the battle, the dummies and
 * HitsOn, which divides the lost health by the power of the weapon now in hand; a doubled hit
 * therefore counts as 2. With rules out critical hits unless a test's own arrangement, which runs
 * later, sets the chance again. Waits must be long enough for a projectile to arrive, yet short
 * where an effect is caught midway.
 */
using Parapet.Game.Battle;
using static Parapet.Tests.FiringRange;

namespace Parapet.Tests;

public sealed class WeaponEffectTests
{
    [Theory]
    [InlineData(Weapon.Crossbow, 0, 1, 0)]
    [InlineData(Weapon.MachineGun, 0, 1, 0)]
    [InlineData(Weapon.Gattling, 0, 1, 0)]
    [InlineData(Weapon.Pistol, 0, 1, 0)]
    [InlineData(Weapon.Pistol, 99, 1, 1)]
    [InlineData(Weapon.SniperRifle, 99, 1, 1)]
    [InlineData(Weapon.LaserGun, 0, 1, 1)]
    public void AShotStopsInTheFirstEnemyUnlessItPierces(Weapon weapon, int pierce, int first, int second)
    {
        using var game = With(
            weapon,
            profile =>
            {
                // Not all these weapons have the property. The laser gun is one without it, and
                // its beam still goes through both enemies.
                if (weapon.Has(WeaponProperty.Cross))
                    profile.Set(weapon, WeaponProperty.Cross, pierce);
            }
        );
        // The first two stand level with the gun, one behind the other; the third is 2.8 units
        // above the line and must stay unhurt.
        Entity[] dummies = [game.Dummy(-2), game.Dummy(7), game.Dummy(3, 2.4f)];
        game.Shoot(Downrange).Wait(1.5f);
        Assert.Equal([first, second, 0], HitsOn(dummies));
        Assert.Empty(Bullets);
    }

    [Fact]
    public void ACriticalBoltDoublesItsDamageAndKnocksBack()
    {
        using var game = With(
            Weapon.Crossbow,
            profile =>
            {
                profile.Set(Weapon.Crossbow, WeaponProperty.Critical, 99);
                profile.Set(Weapon.Crossbow, WeaponProperty.Repel, 99);
            }
        );
        // Not standing, because a dummy that is held in place could not be knocked back.
        var enemy = game.Dummy(0, standing: false);
        game.Shoot(Downrange).WaitUntil(() => enemy.Health < FullHealth);
        var struckAt = enemy.Position.X;
        game.Wait(0.2f);
        // One bolt with twice the damage, counted as two plain hits.
        Assert.Equal([2], HitsOn(enemy));
        // Distance is time by speed: 0.2 seconds at twice the standard speed, to the right and so
        // away from the gun.
        Assert.Equal(0.2f * 2 * enemy.Get<EnemysMove>().fStandardSpeed, enemy.Position.X - struckAt, 0.05f);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(15)]
    [InlineData((int)Bullet_SetMoveToPos.HighestSpeed)]
    public void ARocketBurstsAtThePointAtAnyAllowedSpeedAndHurtsEachEnemyInItsBlastOnce(int speed)
    {
        // Rewrites the rocket's speed in the text of the balance before launch. The group needs
        // its braces: with a speed of 15, a bare $1 would run into the digits and read as $115.
        var options = new LaunchOptions
        {
            EditBalance = (_, text) =>
                System.Text.RegularExpressions.Regex.Replace(
                    text,
                    """("Rocket Launcher": \{ "speed": )\d+""",
                    "${1}" + speed.Text()
                ),
        };
        using var game = With(Weapon.RocketLauncher, options: options);
        // The point is at (4, -0.4). The second and third dummies are both 1 unit from it, the
        // others 6 and 4 units. The first is on the rocket's path, so it also shows that the
        // rocket passes enemies by.
        Entity[] dummies = [game.Dummy(-2), game.Dummy(4, 0.6f), game.Dummy(4.6f, -1.2f), game.Dummy(8)];
        var point = Pivot with { X = 4 };
        game.Shoot(point);
        // Proves that the edit took effect; a pattern that matched nothing would leave the usual
        // speed and test the same case three times.
        Assert.Equal(speed, Bullets[0].Get<BulletSetMoveBy>().fMoveSpeed);
        game.WaitUntil(() => game.Shows("Rocket blast"));
        Assert.InRange(Vector3.Distance(game.Find("Rocket blast").Position, point), 0, 0.3f);
        game.Wait(1);
        Assert.Equal([0, 1, 1, 0], HitsOn(dummies));
        Assert.Empty(Bullets);
    }

    [Fact]
    public void ARocketAimedAtTheGunBurstsJustAheadOfTheMuzzle()
    {
        using var game = With(Weapon.RocketLauncher);
        // The point is only half a unit from the pivot, yet the blast may not lie behind the
        // muzzle.
        game.Shoot(Pivot + Vector3.UnitX / 2).WaitUntil(() => game.Shows("Rocket blast"), 0.2f);
        Assert.InRange(game.Find("Rocket blast").Position.X - game.Find("Muzzle").Position.X, 0, 0.6f);
    }

    [Fact]
    public void FrostSlowsToAFifthForItsTime()
    {
        using var game = With(Weapon.ColdGun, profile => profile.Set(Weapon.ColdGun, WeaponProperty.Slow, 30));
        var enemy = game.Dummy(2, standing: false);
        var move = enemy.Get<EnemysMove>();
        // A slow value of 30 must end between 1.4 and 1.6 seconds after the hit, which the two
        // waits enclose.
        game.Shoot(Downrange).WaitUntil(() => enemy.Health < FullHealth).Wait(1.4f);
        Assert.Equal(move.fStandardSpeed / 5, move.fMoveSpeed, 0.001f);
        game.Wait(0.2f);
        Assert.Equal(move.fStandardSpeed, move.fMoveSpeed);
    }

    [Fact]
    public void TheMistOfAnEmptyColdGunTouchesButDoesNotHurt()
    {
        using var game = With(Weapon.ColdGun, ammunition: 0);
        var enemy = game.Dummy(-2.5f);
        // Waits for the rime first, so that unhurt health means a harmless touch and not a miss.
        game.PressOn(Downrange).WaitUntil(() => game.Shows("Rime")).Wait(1);
        Assert.Equal(FullHealth, enemy.Health);
        game.Release().Wait(1.5f);
        Assert.False(game.Shows("Rime"));
    }

    /// <summary>
    /// A blade strikes once more than it bounces. With 4 bounces it makes 5 strikes, alternating
    /// between the two dummies: 3 and 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(4, 3, 2)]
    public void ABladeBouncesBetweenTheEnemiesOnTheScreen(int bounces, int first, int second)
    {
        using var game = With(
            Weapon.SawbladeGun,
            profile => profile.Set(Weapon.SawbladeGun, WeaponProperty.Ejects, bounces)
        );
        Entity[] dummies = [game.Dummy(0), game.Dummy(4, 2.5f)];
        // Beyond the right edge of the screen. A bounce towards this one would be missing from the
        // counts of the other two.
        game.Place("brute", 13, -2, standing: true);
        game.Shoot(Downrange).Wait(3);
        Assert.Equal([first, second], HitsOn(dummies));
        Assert.Empty(Bullets);
    }

    [Fact]
    public void EachCriticalBounceDoublesItsDamage()
    {
        using var game = With(
            Weapon.SawbladeGun,
            profile =>
            {
                profile.Set(Weapon.SawbladeGun, WeaponProperty.Ejects, 1);
                profile.Set(Weapon.SawbladeGun, WeaponProperty.Critical, 99);
            }
        );
        Entity[] dummies = [game.Dummy(0), game.Dummy(4, 2.5f)];
        game.Shoot(Downrange).Wait(2);
        // The second count is 2 and not 4, so a doubling is not carried over to the next strike.
        Assert.Equal([2, 2], HitsOn(dummies));
    }

    /// <summary>
    /// A chance of 50 succeeds in 50/99 of the rolls, about 1010 of 2000, which is the middle of
    /// the allowed range. 99 succeeds without exception, and a fraction below 1 not at all.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0, 0)]
    [InlineData(50, 920, 1100)]
    [InlineData(99, 2000, 2000)]
    public void AChanceIsOutOfNinetyNine(float chance, int fewest, int most)
    {
        using var game = HeadlessGame.Launch();
        Assert.InRange(Enumerable.Range(0, 2000).Count(_ => Hits.Roll(chance)), fewest, most);
    }

    [Fact]
    public void ATurretsRocketAimsBelowItsPoint()
    {
        using var game = HeadlessGame.Launch();
        var flight = new BulletSetMoveBy { fMoveSpeed = 1, bIsRockTowerBullet = true };
        var rocket = Scene.Add(new Entity("Rocket") { flight });
        flight.BulletFly(new Vector3(0.4f, 0, 0));
        // The point is 0.4 to the right at the same height. An angle of -45 degrees means the
        // rocket heads for a place 0.4 below it.
        Assert.Equal(-45, Degrees(rocket.Right), 0.01f);
    }

    [Theory]
    [InlineData(Weapon.Pistol, true)]
    [InlineData(Weapon.Crossbow, false)]
    public void AShotFlashesOnceAndAFirearmThrowsOutACasing(Weapon weapon, bool casing)
    {
        using var game = With(weapon);
        game.Shoot(Downrange).Step();
        Assert.Single(game.FindAll("Muzzle/Flash/Shape"));
        Assert.Equal(casing, game.Shows("Casing"));
        Assert.False(game.Wait(0.2f).Shows("Muzzle/Flash"));
    }

    [Fact]
    public void ABladeWithNobodyElseToStrikeLeavesToTheRight()
    {
        using var game = With(Weapon.SawbladeGun);
        var enemy = game.Dummy(0, 2);
        // The shot climbs at about 18 degrees to reach the dummy, so a heading of 0 afterwards
        // shows that the blade has turned.
        game.Shoot(enemy.AimPoint).WaitUntil(() => enemy.Health < FullHealth);
        Assert.Equal(0, Degrees(Assert.Single(Bullets).Right), 0.5f);
    }

    [Fact]
    public void TheWaveWidensUntilItHitsWhatItPassedByNearTheGun()
    {
        using var game = With(Weapon.SoundwaveGun);
        // Far off, the wave reaches the middles of figures two units to either side of its line.
        Entity[] dummies = [game.Dummy(-3, 1.3f), game.Dummy(0), game.Dummy(7, 1.3f), game.Dummy(7, -2.1f)];
        game.Shoot(Downrange).Wait(1);
        Assert.Equal(new Vector3(3, 3, 0), Vector3.Round(Bullets[0].LocalScale * 100) / 100);
        game.Wait(1);
        Assert.Equal([0, 1, 1, 1], HitsOn(dummies));
    }

    [Fact]
    public void EachPelletHurtsByItself()
    {
        using var game = With(Weapon.Shotgun, profile => profile.Set(Weapon.Shotgun, WeaponProperty.Bullets, 5));
        // Close to the gun, so that all five pellets strike before they have spread apart.
        var enemy = game.Dummy(-4);
        game.Shoot(Downrange).Wait(0.5f);
        Assert.Equal([5], HitsOn(enemy));
    }

    [Fact]
    public void ABeamHitsNothingOffItsLineAndGoesAfterSevenTenthsOfASecond()
    {
        using var game = With(Weapon.LaserGun);
        Entity[] dummies = [game.Dummy(-3, 2.6f), game.Dummy(3), game.Dummy(1, 2)];
        // Aimed upwards at the first dummy; by x = 1 the beam is already more than 3 units above
        // the dummy there.
        game.Shoot(dummies[0].AimPoint).Wait(0.65f);
        Assert.Single(Bullets);
        game.Wait(0.1f);
        Assert.Empty(Bullets);
        Assert.Equal([1, 0, 0], HitsOn(dummies));
    }

    [Fact]
    public void ABulletInFlightHitsAsTheWeaponThenInHand()
    {
        using var game = With(
            Weapon.Crossbow,
            profile =>
            {
                profile.Equip(Weapon.Gattling, 1);
                profile.Set(Weapon.Gattling, WeaponProperty.Power, 777);
                // With only rules out critical hits for the crossbow, and a doubled hit would
                // spoil the exact 777.
                profile.Set(Weapon.Gattling, WeaponProperty.Critical, 0);
            }
        );
        var enemy = game.Dummy(5);
        // The slot is changed while the bolt is still under way, so it lands with the Gattling's
        // power.
        game.Shoot(Downrange).Click("Slot 1").Wait(1);
        Assert.Equal(FullHealth - 777, enemy.Health);
    }
}
