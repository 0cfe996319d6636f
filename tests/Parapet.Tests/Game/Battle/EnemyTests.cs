/*
 * Puts enemies into a headless battle that is otherwise empty and checks their health, damage
 * numbers, health bars, places at the wall, reactions to blasts and boss moves. Tests launch the
 * game first, then set the powers and times in RunDatas that a blow will use, and then strike
 * through EnemysBehit or Blast. Enemies placed as standing keep their position, while the others
 * walk towards negative X until bAtt tells that they attack the wall. LayoutCheck.Faults gives the
 * layout's verdict on the screen, and an empty result means that texts and bars keep clear of each
 * other.
 */
using Parapet.Game.Battle;
using Parapet.Game.Core;
using Parapet.Game.Meta;
using Parapet.Game.Scenes;
using static Parapet.Tests.FieldStory;

namespace Parapet.Tests;

/// <summary>How enemies grow, suffer and die, and the bosses' tricks.</summary>
public sealed class EnemyTests
{
    /// <summary>
    /// Attack is the role's base value times the given factor, so at level 50 a brute strikes with
    /// twice its base and a dinosaur with six times.
    /// </summary>
    [Theory]
    [InlineData("brute", EnemyRole.Walker, 2)]
    [InlineData("dinosaur", EnemyRole.Dinosaur, 6)]
    public void Health_and_attack_grow_with_the_level(string kind, EnemyRole role, float attackFactor)
    {
        using var game = EmptyBattle(profile => profile.Level = 50);
        var (data, settings) = (game.Place(kind, 5, 0).Get<EnemysDatas>(), Setup.Balance.Enemies.Roles[role]);
        Assert.Equal(settings.Health + 50 * settings.HealthPerLevel, data.fHealt);
        Assert.Equal(settings.Attack * attackFactor, data.fBaseFirePower, 0.001f);
    }

    [Fact]
    public void A_hit_shows_its_number_and_a_bar_but_nothing_reaches_an_enemy_off_the_screen()
    {
        using var game = EmptyBattle();
        RunDatas.F_WEAPONFIREPOWER = 6.3f;
        RunDatas.F_SHOULEIPOWER = 50;
        // At x = 11 the brute is beyond the right edge, so neither the direct hit nor the
        // grenade's 50 may take anything off its 100.
        var unseen = game.Place("brute", 11, 0, health: 100, standing: true);
        unseen.Get<EnemysBehit>().MinusBlood(false);
        unseen.Get<EnemysBehit>().ShowDoublePowerTextEfx();
        game.Blast(unseen, BattleTag.GrenadeBlast);
        Assert.Equal(100, unseen.Health);
        Assert.False(game.Shows("Damage number") || game.Shows("Health bar") || game.Shows("Critical"));

        var seen = game.Place("brute", 3, 0, health: 100);
        seen.Get<EnemysBehit>().MinusBlood(true);
        seen.Get<EnemysBehit>().ShowDoublePowerTextEfx();
        // The critical hit doubles 6.3 to 12.6, which the number rounds to 13. The bar keeps the
        // exact value: (100 - 12.6) / 100 = 0.874.
        Assert.Equal("-13", game.Step().Text("Damage number/Digits"));
        Assert.True(game.Shows("Critical"));
        var bar = game.Wait(1).Find("Health bar");
        Assert.Equal(0.874f, bar.Get<ProgressBar>().Value, 0.001f);
        Assert.Equal(seen.Position.X, bar.Position.X, 0.001f);
        Assert.False(game.Shows("Damage number") || game.Shows("Critical"));
    }

    [Fact]
    public void Rapid_hits_on_one_enemy_add_up_in_one_number_and_what_comes_late_waits_for_the_next()
    {
        using var game = EmptyBattle();
        var brute = game.Place("brute", 3, 0, health: 1000, standing: true).Get<EnemysBehit>();
        string[] Numbers() => [.. game.FindAll("Damage number/Digits").Select(digits => digits.Get<Label>().Text)];

        // Four hits of 2 and a fifth a tenth of a second later make one number of 10. At 0.3
        // seconds that number takes no more, so 3 and 4 are saved up and come out together as 7
        // once it has gone.
        for (var hit = 0; hit < 4; hit++)
            brute.CreateMinusBloodText(2);
        game.Wait(0.1f);
        brute.CreateMinusBloodText(2);
        Assert.Equal(["-10"], Numbers());

        game.Wait(0.2f);
        brute.CreateMinusBloodText(3);
        brute.CreateMinusBloodText(4);
        Assert.Equal(["-10"], Numbers());
        game.Wait(0.5f);
        Assert.Equal(["-7"], Numbers());
    }

    [Fact]
    public void A_wide_sum_that_waits_for_room_writes_no_new_text_each_time_it_looks_again()
    {
        using var game = EmptyBattle();
        var brute = game.Place("brute", 3, 0, health: 1_000_000, standing: true);
        // Holding the whole field leaves no free place, so the sum has to keep waiting through all
        // the steps below.
        Callouts.Hold(brute, Callouts.Field);
        brute.Get<EnemysBehit>().CreateMinusBloodText(123_456);
        // Lets the waiting begin before measuring, so that whatever is made once for the new sum
        // is not counted.
        game.Wait(0.5f);

        List<long> quiet = [];
        for (var step = 0; step < 60; step++)
        {
            var (creations, bytes) = (game.World.Creations, GC.GetAllocatedBytesForCurrentThread());
            game.World.Step();
            // A step that creates an entity is left out of the list, but the count of 60 below
            // then demands that there was none. The bytes are read before the list grows, so the
            // list's own memory does not enter the measure.
            if (game.World.Creations == creations)
                quiet.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
        Assert.False(game.Shows("Damage number"));
        Assert.Equal(60, quiet.Count);
        Assert.All(quiet, bytes => Assert.Equal(0, bytes));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(Lanes.WallX + 0.5f)]
    public void Numbers_and_words_over_a_crowd_cover_no_bar_no_other_text_and_stay_below_the_stage_plate(float x)
    {
        // The high wall level keeps the wall up while the crowd stands close to it.
        using var game = EmptyBattle(profile => (profile.Level, profile["WALL_LEVEL"]) = (30, 100));
        Entity[] crowd =
        [
            .. Enumerable
                .Range(0, Lanes.Count)
                .Select(lane => game.Place("brute", x + lane % 2 * 0.4f, Lanes.YOf(lane), 1e6f, standing: true)),
        ];
        // Numbers that find no room near their enemy wait, so over the whole hail some, not all, are shown. A number
        // that has gone comes back as a later one, so each showing counts.
        var shown = new HashSet<(Entity, int)>();
        for (var step = 0; step < 40; step++)
        {
            foreach (var hits in crowd.Select(body => body.Get<EnemysBehit>()))
            {
                hits.CreateMinusBloodText(7);
                hits.ShowDoublePowerTextEfx();
            }
            // Number entities are used again, so the entity alone would count several showings as
            // one. Together with its renewals, each showing gets its own key.
            shown.UnionWith(game.FindAll("Damage number").Select(number => (number, number.Renewals)));
            Assert.Empty(LayoutCheck.Faults());
            Assert.All(
                game.FindAll("Damage number/Digits"),
                digits => Assert.True(digits.Get<Label>().Bounds.Max.Y <= Callouts.Field.Max.Y + 0.01f)
            );
            game.Wait(0.05f);
        }
        // Too few would mean that the numbers are hardly ever let through, too many that waiting
        // does not thin them out. Without waiting, the 40 rounds could bring a number for each
        // enemy in each round.
        Assert.InRange(shown.Count, 4, 100);
    }

    [Fact]
    public void A_jolt_of_the_view_leaves_the_numbers_of_a_blast_standing_clear_of_the_bars()
    {
        using var game = HeadlessGame.Launch(profile => profile.UnlockSkills()).StartEmptyBattle().Wait(6);
        game.Place("brute", 2.4f, -0.6f, health: 9000, standing: true);
        game.Place("rat", 0.6f, -1.4f, health: 9000, standing: true);
        game.Drag("Grenade", new(1.5f, -0.3f, 0)).WaitUntil(() => game.Shows("Damage number"));
        // As hard as the nuclear bomb's, so that a jolt that moved them would be sure to show.
        Camera.Main.Entity.StartShaking(new(0.3f, 0.15f, 0), 1);
        for (var step = 0; step < 15; step++)
        {
            // One number for each of the two enemies in the blast, through the whole jolt: neither
            // may vanish, and none may be added.
            Assert.Equal(2, game.FindAll("Damage number").Count());
            Assert.Empty(LayoutCheck.Faults());
            game.Step();
        }
    }

    [Fact]
    public void The_bars_of_a_crowd_of_mixed_kinds_never_overlap_and_each_stays_close_over_its_enemy()
    {
        // A wall that stands while the whole crowd strikes it, so that no end dialog comes over the bars.
        using var game = EmptyBattle(profile => profile["WALL_LEVEL"] = 100);
        string[] kinds = ["brute", "rat", "manhole-bearer"];
        // Three ranks fill every lane, and the sum of lane and rank picks the kind, so neighbours
        // in a lane and across lanes differ in height and width.
        Entity[] crowd =
        [
            .. from rank in Enumerable.Range(0, 3)
            from lane in Enumerable.Range(0, Lanes.Count)
            select game.Place(
                kinds[(lane + rank) % kinds.Length],
                WallCrowd.FrontOf(lane, rank) + 0.5f,
                Lanes.YOf(lane),
                health: 1e6f,
                standing: true
            ),
        ];
        foreach (var body in crowd)
            body.Get<ShowUIHealt>().MHealt();
        // So many appear at once that some wait for a later step to look for room.
        for (var step = 0; step < 4; step++)
        {
            game.Wait(0.1f);
            Assert.Empty(LayoutCheck.Faults());
        }
        // Once they have found room, the bars of a crowd that stands hold still.
        var found = crowd.Select(body => body.Get<ShowUIHealt>().Area).ToList();
        game.Wait(1);
        // Compared exactly, because a bar that went on looking for a better place would flicker
        // even if it moved only a little.
        Assert.Equal(found, crowd.Select(body => body.Get<ShowUIHealt>().Area));
        foreach (var body in crowd)
        {
            var bar = body.Get<ShowUIHealt>();
            var (area, top) = (bar.Area!.Value, FieldToUI.WorldToUI(body.Child("Top").Position));
            // Over the head, or as high as the room below the stage plate lets it be.
            var over = MathF.Min(top.Y + bar.fOffY, Callouts.Field.Max.Y - area.Size.Y / 2);
            // A bar may give way by up to 0.6 of its width to the side, 1.5 of its heights down
            // and 3 up. Farther off, it could be taken for another enemy's.
            Assert.InRange(MathF.Abs(area.Center.X - top.X), 0, 0.6f * area.Size.X);
            Assert.InRange(area.Center.Y - over, -1.5f * area.Size.Y, 3 * area.Size.Y);
        }
    }

    [Fact]
    public void A_bar_that_gave_way_goes_back_over_its_enemy_once_the_other_bar_is_gone()
    {
        using var game = EmptyBattle();
        var first = game.Place("brute", 1, -1, health: 1e6f, standing: true);
        // Only 0.02 above the first, so both bars want the same spot. The first bar is shown a
        // step earlier and holds it, which makes the second one give way.
        var second = game.Place("brute", 1, -0.98f, health: 1e6f, standing: true);
        first.Get<ShowUIHealt>().MHealt();
        game.Step();
        var bar = second.Get<ShowUIHealt>();
        bar.MHealt();
        game.Step(2);
        var over = OverTheTop(second);
        Assert.NotEqual(over, bar.Area!.Value.Center);
        Assert.False(bar.Area!.Value.Overlaps(first.Get<ShowUIHealt>().Area!.Value));
        // Its stem runs from under it down to the top of its own head, as near over the head as the bar reaches.
        var stem = second.Get<EnemysAnmEvent>().objDelUIHealt!.Child("Tie");
        var (reach, head) = (stem.Get<Image>().Bounds, FieldToUI.WorldToUI(second.Child("Top").Position));
        Assert.True(stem.Active);
        Assert.Equal(head.Y, reach.Min.Y, 0.01f);
        Assert.Equal(bar.Area!.Value.Min.Y, reach.Max.Y, 0.01f);
        var (left, right) = (bar.Area!.Value.Min.X, bar.Area!.Value.Max.X);
        Assert.InRange(reach.Center.X, left, right);
        // The stem stands under the head's X but at least 0.06 inside the ends of the bar. For a
        // bar from 1 to 2 and a head at 2.5, it would stand at 1.94.
        Assert.Equal(Math.Clamp(head.X, left + 0.06f, right - 0.06f), reach.Center.X, 0.01f);
        // With the first enemy dead its bar goes, and the second bar must return to its usual
        // place over the head.
        first.Health = 0;
        game.Wait(1.5f);
        Assert.Equal(over.X, bar.Area!.Value.Center.X, 0.001f);
        Assert.Equal(over.Y, bar.Area!.Value.Center.Y, 0.001f);

        static Vector2 OverTheTop(Entity body)
        {
            var top = FieldToUI.WorldToUI(body.Child("Top").Position);
            return new(top.X, top.Y + body.Get<ShowUIHealt>().fOffY);
        }
    }

    [Fact]
    public void A_callout_keeps_off_a_bar_where_it_gave_way_to_another()
    {
        using var game = EmptyBattle();
        Entity[] pair =
        [
            game.Place("brute", 3, -2.5f, health: 1e6f, standing: true),
            game.Place("brute", 3, -2.48f, health: 1e6f, standing: true),
        ];
        pair[0].Get<ShowUIHealt>().MHealt();
        game.Step();
        pair[1].Get<ShowUIHealt>().MHealt();
        game.Step(2);
        // So close that the second bar stands clear of the first only where it gave way.
        var (first, second) = (pair[0].Get<ShowUIHealt>().Area!.Value, pair[1].Get<ShowUIHealt>().Area!.Value);
        Assert.False(first.Overlaps(second));
        // The search starts from the second bar's own area, so a callout that allowed only for the
        // bar's usual place could land on top of it. If no room were found, the result would be
        // null and the test would fail here.
        var place = Callouts.FindRoom(second, seconds: 0);
        Assert.False(place!.Value.Area.Overlaps(second));
    }

    [Fact]
    public void A_bar_stays_over_its_standing_enemy_when_the_view_moves()
    {
        using var game = EmptyBattle();
        var brute = game.Place("brute", 1, -1, health: 1e6f, standing: true);
        brute.Get<EnemysBehit>().CreateMinusBloodText(5);
        game.Step();
        Camera.Main.Entity.Position += new Vector3(0.5f, 0.25f, 0);
        game.Step();
        var top = FieldToUI.WorldToUI(brute.Child("Top").Position);
        // The picture's bounds tell where the bar is drawn, and Area tells where the layout
        // believes it is. Both have to follow the view, or callouts would keep clear of an empty
        // spot.
        Assert.Equal(top.X, game.Find("Health bar").Get<Image>().Bounds.Center.X, 0.001f);
        Assert.Equal(top.X, brute.Get<ShowUIHealt>().Area!.Value.Center.X, 0.001f);
    }

    [Fact]
    public void A_tall_enemy_of_the_farthest_lane_keeps_its_bar_below_the_stage_plate()
    {
        using var game = EmptyBattle();
        var dinosaur = game.Place("dinosaur", 3, Lanes.FarY, health: 1e6f, standing: true);
        dinosaur.Get<EnemysBehit>().CreateMinusBloodText(5);
        var bar = game.Step().Find("Health bar").Get<Image>().Bounds;
        Assert.True(bar.Max.Y <= Callouts.Field.Max.Y + 0.001f);
        Assert.Empty(LayoutCheck.Faults());
    }

    [Fact]
    public void A_bar_or_a_number_that_comes_back_over_another_enemy_is_left_to_that_enemy()
    {
        using var game = EmptyBattle();
        var first = game.Place("brute", 1, -1, health: 1e6f, standing: true);
        var second = game.Place("brute", 4, 1, health: 1e6f, standing: true);
        first.Get<EnemysBehit>().CreateMinusBloodText(5);
        game.Wait(1);
        // The first one's number has gone, and comes back over the second.
        second.Get<EnemysBehit>().CreateMinusBloodText(5);
        first.Get<EnemysBehit>().CreateMinusBloodText(5);
        Assert.Equal(2, game.Step().FindAll("Damage number").Count());

        // The first one's bar goes as it falls, comes back over a third, and stays when the first is gone.
        first.Health = 0;
        // The first body is still there when its bar has gone, which leaves time for the third
        // enemy to take that bar over before the body is destroyed.
        game.WaitUntil(() => game.FindAll("Health bar").Count() == 1);
        var third = game.Place("brute", 6, -2, health: 1e6f, standing: true);
        game.Step(3);
        third.Get<EnemysBehit>().CreateMinusBloodText(5);
        game.WaitUntil(() => first.IsDestroyed, 10);
        Assert.Equal(2, game.FindAll("Health bar").Count());
        Assert.NotNull(third.Get<ShowUIHealt>().Area);
    }

    [Fact]
    public void A_nearer_lane_stands_back_from_the_wall_by_a_step_and_a_second_in_a_lane_stands_a_pace_behind()
    {
        using var game = EmptyBattle();
        // The first lane of a block stands at the wall.
        var lane = WallCrowd.EchelonLanes;
        // In order: one at the wall, one a lane nearer, one 2 units behind the first in its lane,
        // and one in the first lane of the next block.
        Entity[] walkers =
        [
            game.Place("rat", 0, Lanes.YOf(lane), health: 1e6f),
            game.Place("rat", 0, Lanes.YOf(lane + 1), health: 1e6f),
            game.Place("rat", 2, Lanes.YOf(lane), health: 1e6f),
            game.Place("rat", 0, Lanes.YOf(2 * lane), health: 1e6f),
        ];
        game.WaitUntil(() => walkers.All(body => body.Get<EnemysMove>().bAtt), 30);

        var x = walkers.Select(body => body.Position.X).ToArray();
        Assert.Equal(WallCrowd.Echelon, x[1] - x[0], 0.05f);
        Assert.Equal(WallCrowd.Pace, x[2] - x[0], 0.05f);
        // The echelon begins again at the wall with the next block.
        Assert.Equal(0, x[3] - x[0], 0.05f);
    }

    [Fact]
    public void One_pushed_back_that_comes_up_to_a_nearer_place_leaves_its_old_one_to_the_next()
    {
        using var game = EmptyBattle();
        var lane = Lanes.YOf(WallCrowd.EchelonLanes);
        Entity[] three =
        [
            .. Enumerable.Range(0, 3).Select(rank => game.Place("rat", -2 + rank * 2.5f, lane, health: 1e6f)),
        ];
        game.WaitUntil(() => three.All(body => body.Get<EnemysMove>().bAtt), 30);
        var (second, third) = (three[1], three[2].Get<EnemysMove>());
        (third.bHitMoveBackChance, third.fMoveBackTime) = (true, 0.25f);
        second.Health = 0;
        game.WaitUntil(() => third.bAtt, 30);

        var next = game.Place("rat", 4, lane, health: 1e6f);
        game.WaitUntil(() => next.Get<EnemysMove>().bAtt, 30);
        // If the third still held its old place, the newcomer would stop two paces behind it
        // instead of one.
        Assert.Equal(WallCrowd.Pace, next.Position.X - third.Entity.Position.X, 0.1f);
    }

    [Fact]
    public void The_first_strip_of_spikes_reaches_the_front_of_the_crowd_in_every_lane()
    {
        using var game = EmptyBattle(profile => profile[DefenseDatasRecord.DICI_LEVEL] = 1);
        RunDatas.F_DICIPOWER = 2;
        Entity[] front =
        [
            .. Enumerable.Range(0, Lanes.Count).Select(lane => game.Place("rat", -2, Lanes.YOf(lane), health: 1e6f)),
        ];
        // Once all attack, three more seconds give the spikes time to strike. Any loss of health
        // will do, since the test asks only whether the strip reaches each lane.
        game.WaitUntil(() => front.All(body => body.Get<EnemysMove>().bAtt), 30).Wait(3);
        Assert.All(front, body => Assert.True(body.Health < 1e6f));
    }

    [Fact]
    public void One_overtaken_after_it_passed_a_place_steps_back_to_it_rather_than_stand_inside_the_one_in_front()
    {
        using var game = EmptyBattle();
        // The hound overtakes the slow knight after the knight has passed the second place.
        var lane = Lanes.YOf(WallCrowd.EchelonLanes);
        var knight = game.Place("coffin-knight", -1, lane, health: 1e6f);
        var hound = game.Place("bone-hound", 1.5f, lane, health: 1e6f);
        game.WaitUntil(() => knight.Get<EnemysMove>().bAtt && hound.Get<EnemysMove>().bAtt, 30);

        // Enemies face negative X, so a larger front means farther from the wall. The knight must
        // therefore end one pace behind the hound that overtook it.
        Assert.Equal(WallCrowd.Pace, FrontOf(knight) - FrontOf(hound), 0.1f);

        // The left edge of the collider. The two kinds may differ in size and offset, so their
        // positions alone would not show the distance between them.
        static float FrontOf(Entity body) =>
            body.Position.X + body.Get<BoxCollider>().Offset.X - body.Get<BoxCollider>().Size.X / 2;
    }

    [Fact]
    public void A_crowd_at_the_wall_shows_nearly_every_head_and_keeps_its_bars_off_the_heads()
    {
        using var game = EmptyBattle();
        // So many blows would bring down any wall before the last of them has arrived.
        (game.Wall.nWallHealtMax, game.Wall.nWallHealtNow) = (99_999, 99_999);
        string[] kinds = ["ghoul", "bone-hound", "coffin-knight"];
        Entity[] crowd =
        [
            .. from rank in Enumerable.Range(0, 3)
            from lane in Enumerable.Range(0, Lanes.Count)
            select game.Place(kinds[(lane + rank) % kinds.Length], -1 + rank * 2.5f, Lanes.YOf(lane), health: 1e7f),
        ];
        game.WaitUntil(() => crowd.All(body => body.Get<EnemysMove>().bAtt), 60);
        foreach (var body in crowd)
            body.Get<ShowUIHealt>().MHealt();

        var reading = CrowdProbe.Measure(game.Wait(1), crowd);
        // Up to three hidden heads and three bars over heads are tolerated in the whole crowd. The
        // reading is passed along as the message, so a failure shows the measured counts.
        Assert.True(reading.HiddenHeads <= 3 && reading.BarsOverHeads <= 3, reading.ToString());
    }

    /// <summary>
    /// Gold is 2 plus the achievement's level, so level 3 pays 5. At the last level the kill still
    /// pays and counts for the battle, but no longer adds to the achievement's count.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_kill_pays_and_counts_once(bool atLastLevel, int counted)
    {
        using var game = EmptyBattle();
        var achievement = AchievementDatas.m_cAchKillnum;
        var level = atLastLevel ? (int)achievement.fLvMax : 3;
        game.Profile.Store.SetFloat(achievement.LevelKey, level);
        (RunDatas.F_RANSHAOPOWER, RunDatas.F_RANSHAOTIME, RunDatas.F_SHANGUANGSTOPTIME) = (10, 9, 9);
        var brute = game.Place("brute", 3, 0, health: 5);
        // Frozen and burning, it still dies; and a late hit on the corpse brings no bar back.
        game.Blast(brute, BattleTag.FlashBlast).Blast(brute, BattleTag.FireBlast).Wait(0.4f);
        brute.Get<EnemysBehit>().CreateMinusBloodText(1);
        Assert.False(game.Shows("Health bar"));
        game.Wait(0.4f);

        Assert.True(brute.IsDestroyed);
        Assert.Equal((2 + level).Text(), game.Text("Gold counter/Gold"));
        Assert.Equal(
            (2 + level, 1, counted),
            (game.Profile.Gold, RunDatas.L_KILLENEMYNUM, game.Profile[UserData.UD_ALLKILLCOUNT])
        );
    }

    [Fact]
    public void Hits_in_quick_succession_make_one_cry()
    {
        using var game = EmptyBattle();
        var brute = game.Place("brute", 5, 0);
        Assert.Equal((true, false, true), (CriesAfter(0), CriesAfter(0), CriesAfter(2)));

        // Remove tells whether the cry was heard and clears it in the same call, so each of the
        // three hits is judged by itself. They are run from left to right: at once, again at once,
        // and after 2 seconds.
        bool CriesAfter(float seconds) =>
            game.Wait(seconds).Blast(brute, BattleTag.HeroBullet).Sounds.Heard.Remove("hit-mutant");
    }

    // A rapid weapon would otherwise pile its words one upon another, unreadable.
    [Fact]
    public void Hits_in_quick_succession_throw_one_word_of_a_kind()
    {
        using var game = EmptyBattle();
        var hits = game.Place("brute", 5, 0).Get<EnemysBehit>();
        hits.ShowSlowtimeTextEfx();
        hits.ShowDoublePowerTextEfx();
        game.Wait(0.2f);
        // The second slow comes 0.2 seconds after the first and must be swallowed, while the
        // critical word, being of another kind, was let through between them.
        hits.ShowSlowtimeTextEfx();
        Assert.Equal((1, 1), (game.Step().FindAll("Slow").Count(), game.FindAll("Critical").Count()));

        // The first is gone by now, so only a word thrown anew can show.
        game.Wait(0.35f);
        hits.ShowSlowtimeTextEfx();
        Assert.True(game.Step().Shows("Slow"));
    }

    [Fact]
    public void Only_the_dinosaur_falters_under_the_players_bullets_and_only_for_a_moment()
    {
        using var game = EmptyBattle();
        Entity[] bodies = [game.Place("dinosaur", 5, 0, health: 1e6f), game.Place("brute", 5, -2, health: 1e6f)];
        foreach (var body in bodies)
            body.Get<EnemysBehit>().MinusBlood(false);
        // Right after the hit the dinosaur moves at 0.3 of its standard speed and the brute at
        // full speed. A tenth of a second later both are back at full speed.
        Assert.Equal([0.3f, 1], bodies.Select(Pace));
        game.Wait(0.1f);
        Assert.Equal([1, 1], bodies.Select(Pace));

        static float Pace(Entity body) =>
            MathF.Round(body.Get<EnemysMove>().fMoveSpeed / body.Get<EnemysMove>().fStandardSpeed, 2);
    }

    [Fact]
    public void A_second_stun_or_burn_restarts_the_first()
    {
        using var game = EmptyBattle();
        (RunDatas.F_RANSHAOPOWER, RunDatas.F_RANSHAOTIME, RunDatas.F_SHANGUANGSTOPTIME) = (10, 2.5f, 2.5f);
        var brute = game.Place("brute", 5, 0, health: 100);
        game.Blast(brute, BattleTag.FlashBlast).Blast(brute, BattleTag.FireBlast).Wait(1.5f);
        var place = brute.Position;
        // The second pair of blasts comes at 1.5 seconds. The first effects would end at 2.5, the
        // restarted ones at 4, so at 3.8 seconds the brute must still stand where it was, with one
        // stun and one burn showing.
        game.Blast(brute, BattleTag.FlashBlast).Blast(brute, BattleTag.FireBlast).Wait(2.3f);

        Assert.Equal(place, brute.Position);
        Assert.Single(game.FindAll("Stun"));
        Assert.Single(game.FindAll("Burn"));
        game.Wait(2);
        // Five portions of 10 have gone by now, leaving 50. Effects that ran side by side instead
        // of restarting would take a different sum.
        Assert.Equal(100 - 2 * 10 - 3 * 10, brute.Health);
        Assert.True(brute.Position.X < place.X);
        Assert.False(game.Shows("Stun") || game.Shows("Burn"));
    }

    /// <summary>
    /// The factors cover no slowing at all, almost a standstill, and a full stop, where the push
    /// itself cannot move the brute.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0.001f)]
    [InlineData(0)]
    public void An_enemy_knocked_back_from_the_wall_attacks_again_however_slow_it_was(float slow)
    {
        using var game = EmptyBattle();
        var brute = game.Place("brute", -3, Lanes.YOf(WallCrowd.EchelonLanes));
        var move = brute.Get<EnemysMove>();
        game.WaitUntil(() => move.bAtt);
        var atWall = brute.Position.X;
        (move.fMoveSlowSpeed, move.fMoveSlowTime) = (slow, 1);
        move.MoveSlow();
        (move.bHitMoveBackChance, move.fMoveBackTime) = (true, 0.25f);
        game.Wait(0.25f);
        // The push runs for 0.25 seconds at twice the walking speed, scaled by the slowing. With a
        // factor of 1 that is half a unit for each unit of standard speed, and with 0 it is
        // nothing.
        Assert.Equal(atWall + 2 * 0.25f * slow * move.fStandardSpeed, brute.Position.X, 0.04f);
        Assert.True(game.Shows("Frost"));

        // Six seconds outlast the slowing of one second, so the brute must have walked back to its
        // old place, struck the wall and lost its frost.
        Assert.True(game.Wait(6).WallDamage() > 0);
        Assert.Equal(atWall, brute.Position.X, 0.05f);
        Assert.False(game.Shows("Frost"));
    }

    [Fact]
    public void The_dinosaur_leaps_back_from_blasts_lands_in_its_lane_and_comes_again()
    {
        using var game = EmptyBattle();
        var dinosaur = game.Place("dinosaur", -2.8f, -1, health: 1e6f);
        // The leap starts from the wall, and half a second later the dinosaur is 1 unit above its
        // lane at -1.
        game.WaitUntil(() => game.WallDamage() > 0).Blast(dinosaur, BattleTag.GrenadeBlast).Wait(0.5f);
        Assert.Equal(0, dinosaur.Position.Y, 0.1f);

        // The shell strikes while it is still in the air. It must nevertheless come down in its
        // own lane before it walks again.
        game.Blast(dinosaur, BattleTag.ShellBlast).WaitUntil(() => dinosaur.Get<Animator>().Playing == "walk");
        Assert.Equal(8.96f, dinosaur.Position.X, 0.05f);
        Assert.Equal(-1, dinosaur.Position.Y, 0.001f);

        var damage = game.WallDamage();
        // This blast comes a second after the landing and must not lift it: 0.2 seconds later it
        // is still in its lane, free to walk back and attack.
        game.Wait(1).Blast(dinosaur, BattleTag.GrenadeBlast).Wait(0.2f);
        Assert.Equal(-1, dinosaur.Position.Y, 0.001f);
        game.WaitUntil(() => game.WallDamage() > damage, 30);
    }

    [Fact]
    public void A_dinosaur_that_meets_the_wall_as_it_takes_off_does_not_bite_it_from_afar()
    {
        using var game = EmptyBattle();
        var dinosaur = game.Place("dinosaur", 0, -1);
        // Put straight at the wall, so that the leap and the arrival fall together. The attack
        // flag goes up within a tenth of a second, yet after 4 seconds the wall must be unhurt and
        // the dinosaur walking.
        dinosaur.Position = dinosaur.Position with { X = -4 };
        dinosaur.Get<DinosaurBoss>().DinosaurBossSkillHitMove();
        game.WaitUntil(() => dinosaur.Get<EnemysMove>().bAtt, 0.1f).Wait(4);

        Assert.Equal((0, "walk"), (game.WallDamage(), dinosaur.Get<Animator>().Playing));
    }

    [Fact]
    public void The_leader_is_untouchable_between_his_attacks_and_always_lands_in_reach()
    {
        // Six rounds of attacks need a wall that lasts, hence the high level.
        using var game = EmptyBattle(profile => profile[DefenseDatasRecord.WALL_LEVEL] = 100);
        var leader = game.Place("leader", 10.5f, 0);
        var (box, figure) = (leader.Get<BoxCollider>(), leader.Child("Figure").Get<Renderer>());
        for (var round = 0; round < 6; round++)
        {
            // Reached right after he is placed and again whenever his collider has gone off, so he
            // has to be fully transparent at the start and after each attack.
            Assert.Equal(0, figure.Color.A);
            game.WaitUntil(() => game.Shows("After-image"), 0.1f).WaitUntil(() => box.Enabled);
            var (arrived, damage) = (Time.Now, game.WallDamage());
            // On arrival he is opaque and drawn in the layer of the lane he has landed in,
            // otherwise he would cover enemies that stand nearer.
            Assert.Equal((1, Lanes.LayerOf(Lanes.At(leader.Position.Y))), (figure.Color.A, figure.SortingLayer));
            Assert.True(new Rect(new(-4, -3.4f), new(8.89f, 4)).Contains(leader.AimPoint.AsVector2()));

            game.WaitUntil(() => !box.Enabled);
            // He can be hit for 2.5 to 3.8 seconds in each round, and in that time he must have
            // hurt the wall.
            Assert.InRange(Time.Now - arrived, 2.5, 3.8);
            Assert.True(game.WallDamage() > damage);
        }
    }
}
