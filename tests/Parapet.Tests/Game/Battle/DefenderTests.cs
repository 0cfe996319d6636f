/*
 * Runs real battles without a display to check whom the bought levels bring out, how the defenders
 * aim, what they hit and how often they fire. A test usually gets its game from Battle, places
 * standing brutes, then steps time until a condition holds and reads the health lost or the shots
 * counted. Expected powers and speeds come from the static fields of RunDatas rather than from
 * literals. Where shots matter one by one, a test hangs a callback on DefenderFire.Fired, which
 * has to be set before time runs on.
 */
using Parapet.Game.Battle;
using static Parapet.Game.Core.RunDatas;

namespace Parapet.Tests;

public sealed class DefenderTests
{
    /// <summary>
    /// So large that turret and soldier hits leave the target standing, and the damage can be read
    /// as Health minus what is left.
    /// </summary>
    const float Health = 100_000;

    /// <summary>
    /// The columns are turret level, soldier level, then the expected guns, rockets and soldiers.
    /// Levels 3 and 2, for example, give two guns, one rocket turret and four soldiers, while
    /// levels 5 and 3 leave nobody standing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(1, 1, 1, 0, 2)]
    [InlineData(3, 2, 2, 1, 4)]
    [InlineData(5, 3, 0, 0, 0)]
    public void The_bought_levels_decide_who_stands(
        int turretLevel,
        int soldierLevel,
        int guns,
        int rockets,
        int soldiers
    )
    {
        using var game = Battle(turretLevel, soldierLevel);
        Assert.Equal((guns, rockets, soldiers), (Count("Gun turret"), Count("Rocket turret"), Count("Soldier")));

        int Count(string name) => game.FindAll(name).Count();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_sees_the_trims(bool developer)
    {
        using var game = HeadlessGame
            .Launch(profile => profile.Hire(4, 0), new() { Developer = developer })
            .StartBattle();
        Assert.Equal((developer, developer), (game.Shows("turret-gun-trim-3"), game.Shows("turret-rocket-trim-1")));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void Guns_and_soldiers_hurt_the_nearest_body_by_their_power_and_open_no_box(int turrets, int soldiers)
    {
        using var game = Battle(turrets, soldiers);
        // The far one has the nearer spawn point.
        var far = game.Place("brute", 6, 1.9f, Health, standing: true);
        var near = game.Place("brute", 0, -3, Health, standing: true);
        // The parent moves first and the body is then put back at (6, 1.9), so the two lie far
        // apart. A defender that measured to the parent instead of the body would pick this one
        // and fail the test.
        far.Parent!.Position -= Vector3.UnitX * 8;
        far.Position = new Vector3(6, 1.9f, 0);
        var box = game.DropBox(DropKind.Pieces, near.AimPoint - new Vector3(1, 0, 0));

        // The wait ends at the first loss of health, so the next check sees one hit of one power,
        // although soldier level 1 brings two soldiers.
        game.WaitUntil(() => near.Health < Health, 40);
        Assert.Equal(turrets > 0 ? F_TOWERPOWER : F_GUYONGBINGPOWER, Health - near.Health);
        Assert.Equal(Health, far.Health);
        Assert.False(box.IsDoomed);
    }

    [Fact]
    public void A_rocket_bursts_and_hurts_the_neighbours_of_its_target()
    {
        using var game = Battle(3, 0);
        // Level 3 brings two guns and one rocket turret. With the guns gone, the damage below
        // comes from rockets alone. The list is copied first because destroying changes what is
        // being searched.
        foreach (var gun in game.FindAll("Gun turret").ToList())
            gun.Destroy();
        var target = game.Place("brute", 0, 0, Health, standing: true);
        var neighbour = game.Place("brute", 0.3f, 0, Health, standing: true);
        game.WaitUntil(() => game.Shows("Turret rocket blast"), 60).Step(2);
        Assert.Equal((2 * F_TOWERPOWER, F_TOWERPOWER), (Health - target.Health, Health - neighbour.Health));
    }

    [Theory]
    [InlineData(-3.5f, 1.95f)]
    [InlineData(-3.5f, -3)]
    [InlineData(8, 0)]
    public void Every_barrel_points_at_its_target_and_its_bullets_leave_its_muzzle(float x, float y)
    {
        using var game = Battle(4, 2);
        var enemy = game.Place("brute", x, y, Health, standing: true);
        // Holds the defenders that have not fired yet. The callbacks take them out during the wait
        // below, after the loop over the set has ended, so the set does not change while it is
        // enumerated.
        var silent = game.Find("Defenders").FindBelow<DefenderFire>().ToHashSet();
        Assert.Equal(8, silent.Count);
        foreach (var defender in silent)
        {
            AssertPointsAt(defender, defender.cTowerRotate.bIsRockTower ? enemy.Position : enemy.AimPoint);
            defender.Fired = () =>
            {
                // The callback looks up the newest bullet in the scene, which relies on the shot's
                // own bullet being the last one added when Fired runs.
                var bullet = Scene.Entities.Last(entity => entity.Find<BulletHit>() != null);
                Assert.Equal(defender.objBulletStartPos.Position with { Z = 0 }, bullet.Position);
                silent.Remove(defender);
            };
        }
        game.WaitUntil(() => silent.Count == 0, 60);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    [InlineData(0)]
    public void A_target_straight_above_below_or_on_the_pivot_is_aimed_at_properly(float above)
    {
        using var game = Battle(1, 1);
        var enemy = game.Place("brute", 0, 0, Health, standing: true);
        // The same new entity becomes the shot position and the local mark, so moving the mark
        // moves what the defenders aim at.
        var mark = enemy.Parent!.Get<GetShotPos>().objShotPos = Scene.Add(new Entity("Mark"));
        foreach (var defender in game.Find("Defenders").FindBelow<DefenderFire>())
        {
            mark.Position = defender.Entity.Position + Vector3.UnitY * above;
            game.Step();
            // With the mark on the pivot there is no direction to normalize, so the barrel is
            // expected to point straight along positive X.
            AssertPointsAt(defender, above == 0 ? mark.Position + Vector3.UnitX : mark.Position);
        }
    }

    [Fact]
    public void Each_kind_of_defender_fires_at_the_rate_that_its_speed_gives()
    {
        const float Seconds = 600;
        using var game = Battle(3, 1);
        game.Place("brute", 5, 0, 1e9f, standing: true);
        var shots = game.Find("Defenders").FindBelow<DefenderFire>().ToDictionary(defender => defender, _ => 0);
        foreach (var defender in shots.Keys)
            defender.Fired = () => shots[defender]++;
        game.Wait(Seconds);

        // The mean gap between attempts lies halfway between the rate's seconds and one second. If
        // the rate gave 3 seconds, the gap would be 2 and 600 seconds would hold 300 attempts. A
        // turret attempt fires only by a percentage: at a speed of 20, a gun would fire 10 + 30 =
        // 40 in 100, or 120 shots. Soldiers have no such chance, and the 20 percent margin absorbs
        // the luck.
        var attempts = Seconds / ((Rate.ToSeconds(F_TOWERFIRESPEED) + 1) / 2);
        foreach (var (defender, count) in shots)
        {
            var expected = defender is TowerFire turret
                ? attempts * (F_TOWERFIRESPEED / 2 + (turret.bIsRocket ? 15 : 30)) / 100
                : Seconds / Rate.ToSeconds(F_GUYONGBINGFIRESPEED);
            Assert.InRange(count / expected, 0.8f, 1.2f);
        }
    }

    [Fact]
    public void When_the_wall_has_fallen_only_the_soldiers_fire_on()
    {
        using var game = Battle(4, 2);
        game.Place("brute", 5, 0, Health, standing: true);
        LST_F_ENEMYHITWALLPOWER.Add(Health);
        // The callbacks are hung only after the game is over, so shots fired before the fall do
        // not count.
        game.WaitUntil(() => B_GAMEOVER);
        var shooters = new HashSet<Type>();
        foreach (var defender in game.Find("Defenders").FindBelow<DefenderFire>())
            defender.Fired = () => shooters.Add(defender.GetType());
        game.Wait(10);
        Assert.Equal([typeof(GuyongbingFire)], shooters);
    }

    static HeadlessGame Battle(int turrets, int soldierGroups) =>
        HeadlessGame.Launch(profile => profile.Hire(turrets, soldierGroups)).StartEmptyBattle();

    static void AssertPointsAt(DefenderFire defender, Vector3 mark)
    {
        var pivot = defender.Entity.Position;
        var barrel = Vector2.Normalize((defender.objBulletStartPos.Position - pivot).AsVector2());
        var line = Vector2.Normalize((mark - pivot).AsVector2());
        // The distance between two unit vectors is nearly their angle in radians when the angle is
        // small, so 1.5 degrees allows a distance of about 0.026.
        Assert.InRange(float.RadiansToDegrees(Vector2.Distance(barrel, line)), 0, 1.5f);
    }
}
