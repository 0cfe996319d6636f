/*
 * Exercises small scene behaviours one by one: timed removal, countdowns, collider switches, panel
 * buttons, delayed moves, render queues and replayed effects. Put adds an entity with the given
 * parts to the scene, and the game is then stepped or waited forward before the result is read.
 * Each test gets its own game, since xUnit builds the class anew for every test. Many expectations
 * rest on time added up over several waits, so changing one wait shifts the checks after it.
 */
namespace Parapet.Tests;

public sealed class SceneComponentTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Things_are_removed_when_their_time_or_their_reach_is_up()
    {
        // The order of this array is the order of removal, because the loop below compares what is
        // left with a tail of it. The bullet at -20 is out of reach, while the one at 19.9 stays
        // to the end.
        Entity[] things =
        [
            Put(new BulletDisDel()).At(0, -20),
            Put(new ParticleClear()),
            Put(new ParticleClear(), new Entity("Smoke") { Puff(0.7f) }),
            Put(new particleSingleClear(), Puff(1.2f)),
            Put(),
            Put(new Destroy()),
            Put(new BulletDisDel()).At(19.9f, 0),
        ];
        Put(new DelObjDelayTime { objDel = things[4], nDelayTime = 1.6f });

        // Each number is how many things are gone after another 0.45 seconds. At 0.45 the first
        // two are, at 0.9 the 0.7-second smoke, at 1.35 the 1.2-second puff, at 1.8 the thing
        // timed for 1.6, and by 2.25 the Destroy. The last 6 shows that nothing more follows.
        foreach (var gone in (int[])[2, 3, 4, 5, 6, 6])
        {
            game.Wait(0.45f);
            Assert.Equal(things[gone..], things.Where(thing => thing.Exists()));
        }
    }

    /// <summary>The longest-lived child keeps it, and a child that is taken away while throwing keeps it no longer.</summary>
    [Fact]
    public void An_effect_goes_with_the_last_particle_of_the_children_it_still_has()
    {
        // A looping emitter never runs out by itself, so the flare can end only if the fire no
        // longer counts once it is destroyed.
        var fire = new Entity("Fire")
        {
            new ParticleEmitter("ui-glow") { Rate = 10, Loop = true },
        };
        var effect = Put(new ParticleClear(), new Entity("Spark") { Puff(0.2f) }, new Entity("Smoke") { Puff(0.9f) });
        var flare = Put(new ParticleClear(), fire, new Entity("Smoke") { Puff(0.5f) });

        game.Wait(0.45f);
        Assert.True(effect.Exists() && flare.Exists());
        fire.Destroy();
        // At 0.65 seconds the flare's smoke of 0.5 is over, but the effect's smoke of 0.9 is not.
        // The last check comes at 1.0, when that is over as well.
        game.Wait(0.2f);
        Assert.True(effect.Exists());
        Assert.False(flare.Exists());
        game.Wait(0.35f);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void A_countdown_shows_whole_seconds_and_removes_its_object_at_zero()
    {
        var (panel, label) = (Put(), new Label());
        Put(label, new UIWuxoTimeCountAndDelObj { nCountTime = 2, objDe = panel });
        // Half a second of offset puts each reading in the middle of a second, at 0.5, 1.5, 2.5
        // and 3.5, away from the moment when the number changes. The repeated 0 shows that the
        // count does not go below it.
        game.Wait(0.5f);

        foreach (var expected in new[] { ("2", true), ("1", true), ("0", false), ("0", false) })
        {
            Assert.Equal(expected, (label.Text, panel.Exists()));
            game.Wait(1);
        }
    }

    [Fact]
    public void A_floating_text_rises_and_fades_in_a_hundred_steps()
    {
        var text = new WorldText("-24") { Color = new(1, 0, 0) };
        Put(text, new TextMeshToAlphaAndDel { fMoveSpeed = 2, fToAlpha0Speed = 0.02f });

        game.Wait(1);
        // After one second the text is 2 up and half faded, so the fade takes two seconds in all;
        // at 2.1 the text must be gone.
        Assert.Equal(2, text.Entity.Position.Y, 0.05f);
        Assert.Equal(0.5f, text.Color.A, 0.02f);
        // With its alpha put back to 1 the colour must equal the one it started with, so only the
        // alpha has faded.
        Assert.Equal(new Color(1, 0, 0), text.Color.WithAlpha(1));

        game.Wait(1.1f);
        Assert.False(text.Entity.Exists());
    }

    [Fact]
    public void Colliders_are_switched_by_time_by_tag_and_by_name()
    {
        var blast = new CircleCollider();
        Put(blast, new ClearBoxCollider { fClearBoxColliderTime = 0.2f });
        game.Wait(0.1f);
        Assert.True(blast.Enabled);
        game.Wait(0.2f);
        Assert.False(blast.Enabled);

        var box = new BoxCollider();
        // This thing has the tag but no collider, so switching by tag must cope with it before it
        // reaches the box.
        Put().Tag = "card";
        Put(box).Tag = "card";
        (Action Switch, bool Enabled)[] steps =
        [
            (new UIDisableBoxColliderWithTag { strTag = "card" }.DisableBoxCollWithTag, false),
            (new EnableBoxCollider { objColl = box.Entity, bDisableBoxCol = true }.EnableBoxColl, false),
            (new EnableBoxCollider { objColl = box.Entity }.EnableBoxColl, true),
            (new DisableBoxCollider { objColl = box.Entity }.DisableBoxColl, false),
            (new EnableBoxCollider { objColl = box.Entity }.EnableBoxColl, true),
            (new UIDisableBtnBoxArry { boxs = [new BoxCollider(), box] }.DisableAllBox, false),
        ];
        foreach (var step in steps)
        {
            step.Switch();
            Assert.Equal(step.Enabled, box.Enabled);
        }
    }

    [Fact]
    public void Buttons_hide_show_open_and_close_panels()
    {
        var panel = Put();
        game.ClickOn(new UIObjHid { objHid = panel });
        Assert.False(panel.Active);
        game.ClickOn(new UIHidOrShow { objUIWeaponChoose = panel });
        Assert.True(panel.Active);
        // ClickOn named the button after its class, so this presses the same button again and
        // toggles the panel back.
        game.Click(nameof(UIHidOrShow));
        Assert.False(panel.Active);

        var overlay = new Entity("Overlay");
        game.ClickOn(new UILoadShow { objLoadShowUI = overlay }).ClickOn(new UILoadTopUI { objTopUI = overlay });
        // Both behaviours show a copy of the same entity, hence two matches. They are listed
        // before either is removed, so each can be closed by a different behaviour.
        var copies = game.FindAll("UI/Overlay").ToList();
        Assert.Equal(2, copies.Count);
        new UIDelClose { objDelCloseUI = copies[0] }.DelCloseUI();
        new DelObj { obj = copies[1] }.DelSelectObj();
        Assert.False(game.Step().Shows("Overlay"));
    }

    [Fact]
    public void A_panel_that_was_moved_away_comes_back_when_its_cover_goes()
    {
        // The cover moves whatever is tagged MainUI out of the way, Start included, and its
        // removal has to bring that back.
        var cover = Put(new MoveObjHid { strTag = Tag.MainUI }, new MoveObjShow { strTag = Tag.MainUI });
        Assert.False(game.Step().CanClick("Start"));

        cover.Destroy();

        Assert.True(game.Step().CanClick("Start"));
    }

    [Fact]
    public void Delayed_moves_and_swaps_wait_their_time()
    {
        var (target, hidden, shown) = (Put().At(1, 0), Put(), Put());
        var flight = new UIDelayTimeMoveTo { fDelayTime = 0.5f, objTarget = target };
        var swap = new UIHid
        {
            fDelayTime = 0.5f,
            objHidObj = hidden,
            objShowObj = shown,
        };
        var flier = Put(flight, swap);
        shown.Active = false;
        flight.DelayTimeMoveToTarget();
        swap.HidObj();

        game.Wait(0.4f);
        Assert.Equal((Vector3.Zero, true, false), (flier.Position, hidden.Active, shown.Active));

        // The target moves after the flight was asked for, yet the flier must end at the new
        // place: the target's position is read when the delay is over, not when it begins.
        target.At(0, 10);
        game.Wait(0.35f);
        Assert.Equal((target.Position, false, true), (flier.Position, hidden.Active, shown.Active));
    }

    [Fact]
    public void A_new_parent_or_a_shake_leaves_a_thing_where_it_was()
    {
        var (thing, parent) = (Put().At(3, 1), Put().At(-2, 5));
        var shake = new Shake
        {
            objTarget = thing,
            fTime = 0.3f,
            fX = 1,
        };
        // The parent stands at (-2, 5), so the thing's local position has to become (5, -4) for it
        // to stay at (3, 1) in the world.
        Put(shake, new UIReSetParent { objResetObj = thing, objNewParent = parent });
        game.Step();
        Assert.Same(parent, thing.Parent);

        shake.TargetShake();
        game.Step(2);
        // Only fX is set, so the shake moves the thing sideways and leaves its height alone. It
        // lasts 0.3 seconds, and after 0.5 more the thing must be back at 3.
        Assert.NotEqual(3, thing.Position.X);
        Assert.Equal(1, thing.Position.Y);

        game.Wait(0.5f);
        Assert.Equal(3, thing.Position.X, 0.001f);
    }

    [Fact]
    public void Bursts_are_turned_by_different_whole_angles()
    {
        var bursts = Enumerable.Range(0, 50).Select(_ => Put(new ObjRotateAndDelDelaytime())).ToList();

        game.Step();

        var angles = bursts.Select(burst => burst.LocalEuler.Z).ToHashSet();
        // If 50 angles are drawn evenly from 360, about 47 of them differ, so 30 leaves ample room
        // for chance.
        Assert.True(angles.Count > 30);
        Assert.Subset(Enumerable.Range(0, 360).Select(angle => (float)angle).ToHashSet(), angles);
    }

    /// <summary>
    /// Where the queue is held, the second step restores 3000 and 11100, the latter written as a
    /// sum. Where it is set only once, the 1 put in by the test stays.
    /// </summary>
    [Theory]
    [InlineData(false, 3000, 3100 + 8000)]
    [InlineData(true, 1, 1)]
    public void Render_queues_are_held_unless_they_are_set_only_once(bool once, int fixedQueue, int topQueue)
    {
        Material held = new(),
            onTop = new();
        Put(new SpriteRenderer { Material = held }, new SZUIRenderQueue { runOnlyOnce = once });
        Put(
            new Panel(100),
            new Image(),
            new SpriteRenderer { Material = onTop },
            new WuxoAlwaysTop { runOnlyOnce = once }
        );
        game.Step();
        Assert.Equal((3000, 11100), (held.RenderQueue, onTop.RenderQueue));

        held.RenderQueue = onTop.RenderQueue = 1;
        game.Step();

        Assert.Equal((fixedQueue, topQueue), (held.RenderQueue, onTop.RenderQueue));
    }

    /// <summary>
    /// The bound still allows one replay when the range is 0 to 1, and equal ends of 3 give exactly
    /// three.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(3, 3, 3)]
    public void Sheens_replay_in_bursts(int fewest, int bound, int perBurst)
    {
        var sheen = new Replays();
        Put(
            new LiuguangClass
            {
                objLiuguangs = [Put(sheen)],
                nShowNumMin = fewest,
                nShowNumMax = bound,
                fShowNumRangeTimeMax = 0.2f,
                fShowTimeMin = 1,
                fShowTimeMax = 1,
            }
        );

        // Bursts are a second apart and spread over at most 0.2, so none has begun at 0.9 seconds
        // and two are complete at 2.5.
        game.Wait(0.9f);
        Assert.Equal(0, sheen.Count);
        game.Wait(1.6f);
        Assert.Equal(2 * perBurst, sheen.Count);
    }

    /// <summary>
    /// Stages count from 1, so stage 1 takes the first entry and stage 4 the last; 0 and 5 fall
    /// outside the array and show nothing.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "A")]
    [InlineData(4, "D")]
    [InlineData(5, null)]
    public void The_chosen_stage_gets_its_background_animation(int stage, string? expected)
    {
        string[] names = ["A", "B", "C", "D"];
        game.Profile.Stage = stage;
        Put(new LoadBGAnm { objBGAnm = [.. names.Select(name => new Entity(name))] });

        // SingleOrDefault throws if two of the names are showing, so this also checks that no
        // second animation was loaded.
        Assert.Equal(expected, names.SingleOrDefault(game.Step().Shows));
    }

    static Entity Put(params ReadOnlySpan<Node> parts) => Scene.Add(new Entity("Thing").With(parts));

    /// <summary>
    /// A single particle without variety lets the tests count on the given lifetime.
    /// </summary>
    static ParticleEmitter Puff(float seconds) =>
        new("ui-glow")
        {
            Burst = 1,
            Variety = 0,
            StartLifetime = seconds,
        };

    sealed class Replays : Behaviour
    {
        public int Count { get; private set; }

        /// <summary>
        /// A replay switches the object off and on again, so counting how often it is disabled
        /// counts the replays.
        /// </summary>
        protected override void OnDisable() => Count++;
    }
}
