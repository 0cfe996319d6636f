/*
 * Plays the five battle skills through their buttons and checks their effect on enemies, their
 * price in warehouse energy and their cooldown. Battle unlocks the skills in the profile and opens
 * an empty battlefield; tests then place enemies, drag or click a button and let time pass.
 * Energy, powers and the flags for a running skill are static fields shared with the game, so
 * tests that change them do so once the battle is running.
 */
using Parapet.Game.Battle;
using Parapet.Game.Meta;
using Parapet.Game.Scenes;
using static Parapet.Game.Core.RunDatas;

namespace Parapet.Tests;

public sealed class SkillTests
{
    /// <summary>
    /// So large that an enemy outlasts the skills and its loss can be read as an exact difference.
    /// The defeat test also uses it as a hit that brings down the wall.
    /// </summary>
    const float Health = 100_000;

    static readonly Vector3 Target = new(2, -0.5f, 0);

    static SkillSettings Settings => Setup.Balance.Skills;

    [Fact]
    public void A_grenade_hurts_once_whatever_its_marker_touches_and_is_paid_for()
    {
        using var game = Battle(level: 3);
        // The button is held, not released, because the marker must be on the field to be
        // measured; Release below makes the throw.
        game.Press("Grenade").PointAt(Target).Wait(0.5f);
        var marker = game.Find("marker-grenade").Get<SpriteRenderer>().Bounds;
        // The two enemies stand 0.1 to either side of the marker's right edge, which ties the
        // reach of the blast to what the player sees.
        var inside = WithNoseAt(game, marker.Max.X - 0.1f);
        var outside = WithNoseAt(game, marker.Max.X + 0.1f);
        Assert.Equal(0, Tags.Count(BattleTag.HeroBullet));

        game.Release();
        Assert.Equal(F_CANGKUMAX - SupportDatas.SHOULEI_FIRENEEDCAPACITY, F_CANGKUNOW);
        Assert.Equal(F_CANGKUNOW / F_CANGKUMAX, game.Find("Warehouse").Get<ProgressBar>().Value);
        Assert.Equal(1, game.Profile.Store.GetFloat(UserData.UD_ALLSKILLCOUNT));
        Assert.False(B_ISKILL || game.Shows("Marker"));

        game.Wait(2);
        // Level 3 adds three steps to the base power. Exact equality also rules out a second hit
        // from the same grenade.
        Assert.Equal(Health - SupportDatas.SHOULEI_POWER - 3 * SupportDatas.SHOULEI_LVUPADDPOWER, inside.Health);
        Assert.Equal(Health, outside.Health);
    }

    [Fact]
    public void A_flashbomb_holds_an_enemy_for_its_time_without_hurting_it()
    {
        using var game = Battle();
        var enemy = game.Place("brute", Target.X, Target.Y, Health);
        // Two steps after the flash appears the enemy must already be held, so the position noted
        // next is the one it has to keep.
        game.Drag("Flashbomb", Target).WaitUntil(() => game.Shows("Flash blast")).Step(2);
        var heldAt = enemy.Position.X;

        // Looks 0.2 seconds before the hold should end and again 0.3 seconds after it, so a hold
        // that is clearly too short or too long fails.
        game.Wait(F_SHANGUANGSTOPTIME - 0.2f);
        Assert.Equal(heldAt, enemy.Position.X);
        game.Wait(0.5f);
        Assert.True(enemy.Position.X < heldAt);
        Assert.Equal(Health, enemy.Health);
    }

    [Fact]
    public void The_fire_burns_those_who_come_while_it_lasts_and_then_dies_out()
    {
        using var game = Battle();
        var caught = game.Place("brute", 7, 1, Health, standing: true);
        var late = game.Place("brute", 7, -2, Health, standing: true);
        // The waits straddle the end of the fire: one enemy enters half a second before
        // FireSeconds have passed since the drag, the other two seconds later.
        game.Drag("Combustion bomb", Target).Wait(Settings.FireSeconds - 0.5f);
        caught.Position = Target;
        game.Wait(2);
        late.Position = Target;
        Assert.All(game.Find("Ground fire").FindBelow<ParticleEmitter>(), flames => Assert.False(flames.Loop));

        game.Wait(F_RANSHAOTIME);
        // Burning takes whole portions, with the time rounded up: 2.5 seconds would cost three
        // portions.
        Assert.Equal(Health - MathF.Ceiling(F_RANSHAOTIME) * F_RANSHAOPOWER, caught.Health);
        Assert.Equal(Health, late.Health);
    }

    [Fact]
    public void A_bombardment_drops_seventeen_shells_on_its_area()
    {
        using var game = Battle();
        var enemy = game.Place("dinosaur", 5, -1, Health, standing: true);
        var other = game.Place("brute", 0, -1, Health, standing: true);
        var blasts = new HashSet<Entity>();
        game.Click("Bombardment");
        // A blast may last several steps, so the set counts it once; looking after each step
        // catches the short-lived ones too.
        for (var step = 0; step < 400; step++, game.Step())
            blasts.UnionWith(Tags.All(BattleTag.ShellBlast));

        Assert.Equal(17, blasts.Count);
        var area = Settings.BombardedArea;
        // Blasts may lie up to 0.4 past the right edge and 0.9 below the lower one, but not beyond
        // the left or upper edge.
        Assert.All(blasts, blast => Assert.InRange(blast.Position.X, area.Min.X, area.Max.X + 0.4f));
        Assert.All(blasts, blast => Assert.InRange(blast.Position.Y, area.Min.Y - 0.9f, area.Max.Y));
        var lost = 2 * Health - enemy.Health - other.Health;
        // Which shells hit is left open; the joint loss must only be a positive multiple of one
        // shell's power.
        Assert.True(lost > 0 && lost % F_PAOJIPOWER == 0);
        Assert.False(B_ISPAOJI);
    }

    [Fact]
    public void The_nuclear_bomb_hurts_every_enemy_when_it_lands_and_kills_those_it_leaves_no_health_even_out_of_sight()
    {
        using var game = Battle();
        // In each pair one rat stands on the field and the other at x = 12, out of sight.
        Entity[] hurt =
        [
            game.Place("rat", -3, 1, Health, standing: true),
            game.Place("rat", 12, 0, Health, standing: true),
        ];
        // Never hit before, so nothing but the bomb's own blow tells them to die.
        Entity[] killed =
        [
            game.Place("rat", -2, -1, F_HEDANPOWER, standing: true),
            game.Place("rat", 12, -2, F_HEDANPOWER, standing: true),
        ];
        game.Click("Nuclear bomb").Wait(0.6f);
        Assert.All(hurt, enemy => Assert.Equal(Health, enemy.Health));

        game.WaitUntil(() => !game.Shows("Nuke"));
        Assert.All(hurt, enemy => Assert.Equal(Health - F_HEDANPOWER, enemy.Health));
        Assert.Equal(0, Camera.Main.Entity.Position.Length(), 1e-4f);
        // The blow only takes the health; death is checked a step later.
        game.Step();
        Assert.All(killed, enemy => Assert.True(enemy.Get<EnemysDatas>().bDead));
    }

    [Fact]
    public void Every_level_shortens_the_cooldown_during_which_the_button_is_dead()
    {
        const int level = 40;
        using var game = Battle(level);
        (string Button, float Seconds, float Step)[] skills =
        [
            ("Grenade", SupportDatas.SHOULEI_RELOADTIME, SupportDatas.SHOULEI_LVUPADDRELOADTIME),
            ("Flashbomb", SupportDatas.SHANGUANG_RELOADTIME, SupportDatas.SHANGUANG_LVUPADDRELOADTIME),
            ("Combustion bomb", SupportDatas.RANSHAO_RELOADTIME, SupportDatas.RANSHAO_LVUPADDRELOADTIME),
            ("Bombardment", SupportDatas.PAOJI_RELOADTIME, SupportDatas.PAOJI_LVUPADDRELOADTIME),
            ("Nuclear bomb", SupportDatas.HEDAN_RELOADTIME, SupportDatas.HEDAN_LVUPADDRELOADTIME),
        ];
        game.Place("brute", 12, 0, Health, standing: true);
        foreach (var (name, seconds, step) in skills)
        {
            // Refilled for each skill, so that a dead button can only be due to the cooldown and
            // not to the price of the skills before.
            Warehouse.Fill();
            var button = game.Find(name);
            // The cooldown is the base time less 40 steps. The button is checked 0.1 seconds
            // before that moment and 0.1 seconds after it.
            game.Click(name).Wait(seconds - step * level - 0.1f);
            Assert.False(HeadlessGame.IsReachable(button) || game.Shows($"{name}/Ready glow"));
            game.Wait(0.2f);
            Assert.True(HeadlessGame.IsReachable(button));
            Assert.Single(game.FindAll($"{name}/Ready glow"));
        }
    }

    /// <summary>
    /// With two levels to go, the use lifts the level by one and is itself counted, leaving 1. With
    /// one to go it reaches the maximum and the count stays at 0.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1)]
    [InlineData(1, 0, 0)]
    public void A_use_raises_the_achievement_by_the_earlier_uses_and_is_not_counted_at_its_last_level(
        int levelsToGo,
        int levelsLeft,
        int counted
    )
    {
        using var game = Battle();
        var achievement = AchievementDatas.m_cAchSkillnum;
        var level = achievement.fLvMax - levelsToGo;
        game.Profile.Store.SetFloat("AchSkillNum", level);
        // The earlier uses already meet the need of the next level, so a single grenade is enough
        // to raise it.
        game.Profile.Store.SetFloat(UserData.UD_ALLSKILLCOUNT, achievement.fLevelUpSkillnum * (level + 1));
        game.Drag("Grenade", Target);
        Assert.Equal(achievement.fLvMax - levelsLeft, achievement.fAchSkillnumLV);
        Assert.Equal(counted, game.Profile.Store.GetFloat(UserData.UD_ALLSKILLCOUNT));
    }

    [Fact]
    public void A_locked_or_cooling_button_takes_no_press_and_lets_no_shot_through()
    {
        using var game = HeadlessGame.Launch(profile => profile.Level = 5).StartEmptyBattle();
        var bar = Camera.UI.WorldToScreen(game.Find("Warehouse").Position);
        // The places are a cooling button, a locked one and a spot just off the centre of the
        // warehouse bar.
        Vector2[] places =
        [
            HeadlessGame.PlaceOf(game.Find("Grenade")),
            HeadlessGame.PlaceOf(game.Find("Flashbomb")),
            bar + new Vector2(0, 12),
        ];
        Assert.True(game.Shows("Flashbomb/Lock"));
        Assert.False(game.Shows("Grenade/Lock") || game.Shows("Warehouse lock"));
        // Starts the grenade's cooldown. This is also the one use counted at the end, which shows
        // that the refused presses added none.
        game.Drag("Grenade", Target);

        foreach (var place in places)
        {
            game.PressAt(place).Step(3);
            Assert.False(B_ISKILL);
            Assert.Equal(0, Tags.Count(BattleTag.HeroBullet));
            game.Release();
        }
        Assert.Equal(1, game.Profile.Store.GetFloat(UserData.UD_ALLSKILLCOUNT));
    }

    /// <summary>
    /// One click on the grenade gives its message twice and in a longer wording; the other two
    /// skills answer once.
    /// </summary>
    [Theory]
    [InlineData("Grenade", "Lack of warehouse！Please add the warehouse！", 2)]
    [InlineData("Bombardment", "Lack of warehouse！", 1)]
    [InlineData("Nuclear bomb", "Lack of warehouse！", 1)]
    public void Too_little_energy_is_refused_and_costs_nothing(string button, string refusal, int times)
    {
        using var game = Battle();
        F_CANGKUNOW = 1;
        game.Click(button).Step();
        Assert.Equal(Enumerable.Repeat(refusal, times), game.Messages);
        Assert.Single(game.FindAll("Lack warning"));
        // The energy may have grown by a refill meanwhile, hence at least 1. The button must stay
        // clickable because a refusal starts no cooldown.
        Assert.True(F_CANGKUNOW >= 1 && game.CanClick(button));
        // It answers over the button that was pressed, where the player looks, not in a far corner.
        Assert.All(
            game.FindAll("Message"),
            message =>
            {
                Assert.Equal(game.Find(button).Position.X, message.Position.X, 0.01f);
                Assert.True(message.Position.Y > game.Find("Warehouse").Position.Y);
            }
        );
    }

    [Fact]
    public void The_warehouse_refills_with_time_up_to_a_capacity_that_the_achievement_enlarges()
    {
        using var game = Battle(level: 2, profile => profile.Store.SetFloat("AchSkillNum", 2));
        var table = SupportDatas.CANGKU_BASECAPACITY + 2 * SupportDatas.CANGKU_LVUPADDCAPACITY;
        // The achievement's bonus is a percentage for each of its levels, applied on top of the
        // capacity that the skill level gives.
        Assert.Equal(table * (1 + 2 * AchievementDatas.m_cAchSkillnum.fCangkuAddnum / 100), F_CANGKUMAX, 0.01f);

        // Starts 2.5 portions short: two refills leave half a portion missing, and the third is
        // cut off at the capacity.
        F_CANGKUNOW = F_CANGKUMAX - 2.5f * Settings.RefillEnergy;
        game.Wait(2 * Settings.RefillSeconds);
        Assert.Equal(F_CANGKUMAX - 0.5f * Settings.RefillEnergy, F_CANGKUNOW, 0.01f);
        game.Wait(Settings.RefillSeconds);
        Assert.Equal(F_CANGKUMAX, F_CANGKUNOW);
    }

    /// <summary>
    /// Three diamonds are too few and stay unspent, and a warehouse that is already full takes
    /// none.
    /// </summary>
    [Theory]
    [InlineData(4, 50, 0, true)]
    [InlineData(3, 50, 3, false)]
    [InlineData(4, 0, 4, true)]
    public void Four_diamonds_fill_a_warehouse_that_is_not_full(long diamonds, float missing, long left, bool full)
    {
        using var game = Battle(arrange: profile => profile.Diamonds = diamonds);
        Warehouse.Spend(missing);
        game.Click("Refill");
        Assert.Equal((left, left.Text(), full), (game.Profile.Diamonds, game.Text("Diamonds"), Warehouse.IsFull));
        Assert.Empty(game.Messages);
    }

    [Fact]
    public void A_defeat_in_mid_aim_leaves_no_marker_and_the_next_battle_starts_clean()
    {
        using var game = Battle();
        // The defeat has to come while shells are falling and a grenade is still being aimed, so
        // both flags are set first.
        game.Click("Bombardment").Press("Grenade").PointAt(Target).Step();
        Assert.True(B_ISKILL && B_ISPAOJI);
        LST_F_ENEMYHITWALLPOWER.Add(Health);
        // The button is let go only after the defeat, when the release must no longer throw
        // anything.
        game.Wait(1).Release();
        Assert.False(B_ISKILL || game.Shows("Marker") || game.Shows("Bomb"));

        // Static state outlives a scene, so the new battle has to fill the warehouse and clear the
        // flags itself.
        Scene.Load(SceneChangeGlobe.Play);
        game.Wait(1);
        Assert.True(Warehouse.IsFull && game.CanClick("Bombardment"));
        Assert.False(B_ISPAOJI || game.Shows("Shell"));
    }

    [Fact]
    public void A_lob_covers_seven_tenths_of_its_way_each_second_and_hangs_still_in_a_pause()
    {
        using var game = HeadlessGame.Launch();
        var lob = Scene.Add(new Entity("Lob") { new GrenadesMove { endx = -10 } });
        game.Wait(1);
        var position = lob.Position;
        // Seven tenths of the ten units to endx are covered after one second.
        Assert.Equal(-7, position.X, 0.01f);
        Assert.True(position.Y > 0);
        Time.Scale = 0;
        game.Wait(1);
        Assert.Equal(position, lob.Position);
    }

    /// <summary>
    /// The skills are unlocked before arrange runs, so a test can still override them, and both
    /// happen before the battle starts.
    /// </summary>
    static HeadlessGame Battle(int level = 1, Action<Profile>? arrange = null) =>
        HeadlessGame
            .Launch(profile =>
            {
                profile.UnlockSkills(level);
                arrange?.Invoke(profile);
            })
            .StartEmptyBattle();

    static Entity WithNoseAt(HeadlessGame game, float x)
    {
        var body = game.Place("brute", x, Target.Y - 0.5f, Health, standing: true);
        // An entity's position is not its front edge, so the body is shifted by the gap between x
        // and the left side of its collider. If that side lay at x - 0.8, the body would move 0.8
        // to the right.
        body.Position += Vector3.UnitX * (x - body.Get<Collider>().Bounds.Min.X);
        return body;
    }
}
