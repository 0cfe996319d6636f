/*
 * Checks whom the spawner brings at a given level and stage, how formations and bosses are laid
 * out, and that the enemies reach the wall. Level and stage go into the profile before the battle
 * starts; tests then call the spawner directly or shorten the wave with SkipWaveTo. The spawned
 * enemies are read from lists shared with the game, and several checks rely on these being in
 * order of creation.
 */
using Parapet.Game.Battle;
using static Parapet.Tests.FieldStory;

namespace Parapet.Tests;

/// <summary>Who comes, when, and in what shape.</summary>
public sealed class WaveTests
{
    [Theory]
    [InlineData(20, 1, 1, 0)]
    [InlineData(21, 2, 2, 4)]
    [InlineData(61, 3, 3, 8)]
    [InlineData(150, 4, 4, 30)]
    [InlineData(499, 1, 5, 90)]
    [InlineData(900, 2, 5, 100)]
    public void The_level_sets_the_kinds_in_play_and_the_size_of_formations(
        int level,
        int stage,
        int kinds,
        int members
    )
    {
        using var game = EmptyBattle(profile => (profile.Level, profile.Stage) = (level, stage)).Wait(0.2f);
        var spawner = game.Spawner;
        // One call must bring the whole formation within three seconds; at level 20 it brings
        // nobody.
        spawner.CreateLinupEnemy();
        game.Wait(3);
        Assert.Equal(members, Battlefield.Enemies.Count);

        // Sixty spawns give each of at most five kinds ample chance to appear. The comparison
        // below then fails for a missing kind as well as for one too many.
        for (var i = 0; i < 60; i++)
            spawner.CreateEnemy();
        Assert.Equal(
            spawner.stageEnemys[stage - 1].Take(kinds).Select(kind => kind.Name + "(Clone)").Order(),
            RunDatas.LST_ENEMYS.Select(enemy => enemy.Name).Distinct().Order()
        );
    }

    /// <summary>
    /// Lanes are indexes into the start markers, and set-backs are distances to the right of them.
    /// An Angle of four thus forms two pairs, in lanes 1 and 0 and in lanes 5 and 6, the second of
    /// each pair 0.4 behind.
    /// </summary>
    [Theory]
    [InlineData(Formation.Angle, new[] { 1, 0, 5, 6 }, new[] { 0, 0.4f, 0, 0.4f })]
    [InlineData(Formation.DownAngle, new[] { 3, 2, 1, 0 }, new[] { 0, 0.3f, 0.6f, 0.9f })]
    [InlineData(Formation.UpAngle, new[] { 0, 1, 2, 3 }, new[] { 0, 0.3f, 0.6f, 0.9f })]
    [InlineData(Formation.Row, new[] { 0, 1, 2, 3 }, new[] { 0, 2.2f, 4.4f, 6.6f })]
    [InlineData(Formation.Line, new[] { 0, 1, 2, 3 }, new[] { 0f, 0, 0, 0 })]
    public void A_formation_stands_in_its_shape(Formation shape, int[] lanes, float[] setBacks)
    {
        using var game = EmptyBattle();
        var spawner = game.Spawner;
        (spawner.nLinupType, spawner.nLinupNum) = (shape, 4);
        spawner.CreateLinup();

        Assert.Equal(4, RunDatas.LST_ENEMYS.Count);
        foreach (var (k, member) in RunDatas.LST_ENEMYS.Index())
        {
            var marker = spawner.enemyStartPos[lanes[k]].Position;
            Assert.Equal(marker.X + setBacks[k], member.Position.X, 0.001f);
            // In a Row the members share the height of the first, yet each is still drawn in the
            // layer of its own lane, enemy1 to enemy4.
            Assert.Equal(shape == Formation.Row ? RunDatas.LST_ENEMYS[0].Position.Y : marker.Y, member.Position.Y);
            Assert.Equal($"enemy{lanes[k] + 1}", member.Child("Figure").Get<Renderer>().SortingLayer);
        }
    }

    [Theory]
    [InlineData(20, 1, "leader")]
    [InlineData(25, 1, "dinosaur")]
    [InlineData(500, 6, "dinosaur")]
    public void Bosses_close_every_fifth_level_to_one_tune(int level, int bosses, string last)
    {
        // The very high wall level keeps the battle going until the last boss has come.
        using var game = HeadlessGame.Launch(profile =>
            (profile.Level, profile.Stage, profile[DefenseDatasRecord.WALL_LEVEL]) = (level, 2, 10_000)
        );
        game.StartBattle().WaitForCountdown().SkipWaveTo(0.1f).WaitUntil(() => game.Shows("Boss warning"));
        // Nothing may loop during the warning; the boss tune starts later, and only once even for
        // six bosses.
        Assert.Empty(game.Step().Sounds.Looping);
        game.WaitUntil(() => RunDatas.F_GAMERUNPRG == 0, 20);

        // Comparing with a run of true values checks the number of enemies and that they are
        // bosses in one go.
        Assert.Equal(Enumerable.Repeat(true, bosses), Battlefield.Enemies.Select(b => b.Get<EnemysDatas>().bIsBoss));
        Assert.StartsWith(last, RunDatas.LST_ENEMYS[^1].Name, StringComparison.Ordinal);
        Assert.Equal(["music-boss"], game.Sounds.Looping);
    }

    [Fact]
    public void Bosses_use_every_lane_but_the_farthest_and_each_is_drawn_over_the_last_in_its_lane()
    {
        using var game = EmptyBattle(profile => profile.Level = 5).SkipWaveTo(0.1f);
        // Lifts the limit on bosses so that the hundred calls below can fill the lanes.
        RunDatas.L_MAXBOSSNUM = 100;
        for (var i = 0; i < 100; i++)
            game.Spawner.CreateEnemy();

        var lanes = RunDatas.LST_ENEMYS.ToLookup(
            boss => Lanes.At(boss.Position.Y),
            boss => boss.Child("Figure").Get<Renderer>().SortingOrder
        );
        Assert.Equal(Enumerable.Range(1, Lanes.Count - 1), lanes.Select(lane => lane.Key).Order());
        // Each group keeps the order of creation, so it equals its own distinct, sorted copy only
        // if the drawing order rises strictly from boss to boss.
        Assert.All(lanes, orders => Assert.Equal(orders.Distinct().Order(), orders));
    }

    [Fact]
    public void A_defeat_during_the_boss_warning_starts_no_tune()
    {
        using var game = HeadlessGame.Launch(profile => profile.Level = 5).StartBattle().WaitForCountdown();
        // The wall falls while the warning is still up. The test then waits until the warning is
        // gone, when the tune would otherwise begin.
        game.SkipWaveTo(0.1f).WaitUntil(() => game.Shows("Boss warning")).HitWall(1e6f);
        Assert.Empty(game.WaitUntil(() => !game.Shows("Boss warning")).Step().Sounds.Looping);
    }

    [Fact]
    public void Neighbours_in_a_line_neither_walk_nor_stop_abreast()
    {
        // A strong wall, so that the battle is not lost before all three shooters have stopped to
        // attack.
        using var game = EmptyBattle(profile => profile[DefenseDatasRecord.WALL_LEVEL] = 1000);
        var spawner = game.Spawner;
        for (var lane = 0; lane < 3; lane++)
            spawner.Create(spawner.enemys[(int)EnemyRole.Shooter], spawner.enemyStartPos[lane].Position, lane);
        var line = Battlefield.Enemies;
        AssertStaggered();
        game.WaitUntil(() => line.All(body => body.Get<EnemysMove>().bAtt), 30);
        AssertStaggered();

        void AssertStaggered()
        {
            // The outer two stand level and the middle one 0.5 to 2 behind them. This must hold at
            // the start and again once they attack.
            Assert.Equal(line[0].Position.X, line[2].Position.X);
            Assert.InRange(line[1].Position.X - line[0].Position.X, 0.5f, 2);
        }
    }

    [Fact]
    public void A_thousand_enemies_walk_with_their_bars_without_allocating()
    {
        using var game = EmptyBattle(profile => profile[DefenseDatasRecord.DICI_LEVEL] = 3).Wait(5);
        var spawner = game.Spawner;
        for (var i = 0; i < 1000; i++)
            spawner
                .Create(spawner.enemys[0], spawner.enemyStartPos[i % 10].Position with { X = 8 }, i % 10)
                .Child("Body")
                .Get<ShowUIHealt>()
                .MHealt();
        // Lets the new enemies and their health bars settle, so that the cost of creating them is
        // not measured.
        game.Wait(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The world is stepped directly, so that the count covers the game's own work for sixty
        // steps.
        for (var step = 0; step < 60; step++)
            game.World.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Every_kind_spawns_out_of_sight_and_comes_to_hurt_the_wall_from_where_it_can_be_hit()
    {
        using var game = EmptyBattle(profile => profile[DefenseDatasRecord.WALL_LEVEL] = 1000);
        var (spawner, wall) = (game.Spawner, game.Wall);
        game.Find("End check").Destroy();
        foreach (var (index, kind) in spawner.stageEnemys.SelectMany(kinds => kinds).Concat(spawner.boss).Index())
        {
            var lane = index % 10;
            var body = spawner.Create(kind, spawner.enemyStartPos[lane].Position, lane).Child("Body");
            // Even the leftmost edge of the figure must lie beyond the right border of the view,
            // at 8.89.
            Assert.True(body.Child("Figure").Get<Renderer>().Bounds.Min.X > 8.89f, kind.Name);
            var before = wall.nWallHealtNow;
            // Only one enemy is alive at a time, so the first loss of health is the blow of this
            // kind and can be compared with its power.
            game.WaitUntil(() => wall.nWallHealtNow < before, 40, $"the {kind.Name} strikes");

            Assert.Equal((int)body.Get<EnemysDatas>().fBaseFirePower, before - wall.nWallHealtNow);
            Assert.InRange(body.AimPoint.X, -4.5f, 8.5f);
            Assert.True(body.Get<EnemysBehit>().bCansee);
            // The enemy must be gone before the next kind comes, or their blows would mix.
            body.Health = 0;
            game.Wait(2.5f);
            Assert.True(body.IsDestroyed);
        }
    }
}
