/*
 * Checks how the wall and its grid take hits, how grid, zone and spikes act on enemies, and how
 * projectiles end at the wall. Defence levels go into the profile before the battle starts. Tests
 * then queue hits through HitWall or let placed enemies strike, and compare health, position and
 * the objects on show.
 */
using Parapet.Game.Battle;
using Parapet.Game.Meta;
using Parapet.Game.Scenes;
using static Parapet.Game.Core.DefenseDatasRecord;
using static Parapet.Tests.FieldStory;

namespace Parapet.Tests;

/// <summary>The wall, and the defences that lie before it.</summary>
public sealed class WallTests
{
    [Fact]
    public void The_wall_grows_with_its_level_and_achievement_and_shows_its_damage_until_it_falls()
    {
        using var game = EmptyBattle(profile =>
        {
            profile[WALL_LEVEL] = 5;
            profile.Store.SetFloat(AchievementDatas.m_cAchWallhealt.LevelKey, 2.7f);
        });
        var built = DefenseDatas.WALL_HEALT + 5 * DefenseDatas.WALL_HEALTADDNUM;
        var full = built + built / 10;
        // The fraction of a hit is dropped: 3.9 costs the wall 3.
        Assert.Equal((full - 3).Text(), game.HitWall(3.9f).Text("Wall bar/Health"));

        // Each pass takes another quarter of the full health, and exactly one damage picture may
        // show: 0, then 1, then 2.
        foreach (var shown in (int[])[0, 1, 2])
        {
            game.HitWall(full / 4);
            Assert.Equal([shown], Enumerable.Range(0, 3).Where(state => game.Shows($"wall-damage-{state}")));
        }
        // Leaves the wall a single point, which must still hold; the next hit of 1 ends the
        // battle.
        game.HitWall(game.Wall.nWallHealtNow - 1);
        Assert.False(RunDatas.B_GAMEOVER);
        Assert.True(game.HitWall(1).Step().Shows("Defeat"));
    }

    [Fact]
    public void The_grid_takes_whole_hits_and_shocks_strikers_only_while_it_stands()
    {
        // A grid that outlasts a brute's first blow.
        const int level = 7;
        using var game = EmptyBattle(profile => profile[DIANWANG_LEVEL] = level);
        var (wall, flash) = (game.Wall, game.Find("Wall flash").Get<Image>());
        var brute = game.Place("brute", -3.7f, 0, health: 1000);
        game.WaitUntil(() => wall.nDianwangHealtNow < wall.nDianwangHealtMax);
        var shocked = 1000 - DefenseDatas.DIANWANG_ATTPOWER - level * DefenseDatas.DIANWANG_ATTPOWERADDNUM;
        // While the grid stands, the striker is shocked and the wall neither flashes nor shows its
        // bar.
        Assert.Equal((shocked, 0, 1), (brute.Health, flash.Color.A, RunDatas.F_WALLHEALT));
        Assert.False(game.Shows("Wall bar/Health"));

        // The first hit exceeds the grid's health by 15. That surplus is lost, and the wall pays
        // only for the second hit of 7.
        game.HitWall(wall.nDianwangHealtNow + 15, 7);
        Assert.Equal((7, 0), (game.WallDamage(), RunDatas.F_WALLHEALT));
        Assert.True(game.Shows("Wall bar/Health") && game.Shows("grid-2"));

        // The brute now strikes the bare wall, so its own health must stay as it was.
        game.WaitUntil(() => game.WallDamage() > 7);
        Assert.Equal(shocked, brute.Health);
        Assert.True(flash.Color.A > 0);
    }

    [Fact]
    public void The_zone_halves_an_enemys_speed_and_spikes_strike_on_their_beat()
    {
        using var game = EmptyBattle(profile => (profile[LUZHANG_LEVEL], profile[DICI_LEVEL]) = (3, 1));
        Assert.Equal((3, 1), (Tags.Count(BattleTag.Zone), Tags.Count(BattleTag.Spikes)));
        RunDatas.F_DICIPOWER = 2;
        var walker = game.Place("brute", 2.2f, -3);
        var flier = game.Place("drone", -3.5f, 1.95f, health: 100);
        var beat = Rate.ToSeconds(Setup.Balance.Enemies.SpikeSpeed);
        // The first strike and four more beats make five strikes of 2, taking the drone from 100
        // to 90. The extra half beat keeps the check away from the moment of a strike.
        game.WaitUntil(() => flier.Health < 100).Wait(4.5f * beat);

        Assert.Equal(90, flier.Health);
        var from = walker.Position.X;
        game.Wait(1);
        Assert.Equal(Setup.Balance.Enemies.Roles[EnemyRole.Walker].Speed / 2, from - walker.Position.X, 0.01f);
    }

    [Fact]
    public void The_highest_shots_burst_on_masonry()
    {
        using var game = EmptyBattle();
        var top = game.Find("Tower").Get<Renderer>().Bounds.Max.Y;
        var kinds = game.Spawner.stageEnemys.SelectMany(stage => stage);
        foreach (var kind in kinds.Where(kind => kind.Child("Body").Find<EnemyFlyBullet>() != null))
        {
            game.Place(kind.Name, 7, Lanes.FarY, standing: true).Get<EnemyFlyBullet>().AnmShotFlyBullet();
            Assert.True(game.WaitUntil(() => game.Shows("Impact")).Find("Impact").Position.Y < top, kind.Name);
            // The old impact must vanish first, or the next kind would be judged by it.
            game.WaitUntil(() => !game.Shows("Impact"));
        }
    }

    /// <summary>
    /// The extremes matter: a very fast projectile could jump past the wall between two steps, and
    /// one with speed 0 must still arrive.
    /// </summary>
    [Theory]
    [InlineData("barrel-lobber", 3)]
    [InlineData("barrel-lobber", 0)]
    [InlineData("ape", 5000)]
    [InlineData("wasp", 0)]
    public void A_projectile_hurts_the_wall_once_at_any_speed(string kind, float speed)
    {
        using var game = EmptyBattle();
        var shooter = game.Place(kind, 7, 1.95f, standing: true);
        var gun = shooter.Get<EnemyFlyBullet>();
        gun.fSpeed = speed;
        gun.AnmShotFlyBullet();
        game.WaitUntil(() => game.WallDamage() > 0);
        Assert.Single(game.FindAll("Impact"));
        // Two more seconds must add no loss, which shows that the projectile struck only once.
        Assert.Equal((int)shooter.Get<EnemysDatas>().fBaseFirePower, game.Wait(2).WallDamage());
        Assert.False(game.Shows(gun.objBullet.Name));
    }
}
