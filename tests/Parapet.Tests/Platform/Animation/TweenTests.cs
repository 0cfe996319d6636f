/*
 * Checks tweens of position, turn, scale and path, along with shakes, by counting steps of a small
 * world at 60 to the second. Each test starts moves on entities, steps the world, then compares
 * positions and the notes left by completion callbacks. Several tests let moves end or be killed
 * before starting others, because ended moves are taken up again and must carry nothing over.
 */
namespace Parapet.Tests;

public sealed class TweenTests : IDisposable
{
    readonly SmallWorld world = new();
    /// <summary>
    /// Initialisers run in the order written, so the world must stay above this line for the entity
    /// to be added to it.
    /// </summary>
    readonly Entity entity = Scene.Add(new Entity("Mover"));

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(Ease.Linear, 1.5f)]
    [InlineData(Ease.In, 0.75f)]
    [InlineData(Ease.Out, 2.25f)]
    [InlineData(Ease.Spring, 3.26f)]
    public void A_move_at_a_speed_waits_out_its_delay_and_arrives_exactly_on_its_step(Ease ease, float halfway)
    {
        // The way is 5 long, so at speed 5 it takes 60 steps after a delay of 30, and arrival
        // falls on step 90. Step 60 is halfway in time: linear gives 1.5, while the spring has
        // already overshot 3.
        entity.MoveTo(new(3, 4, 0)).AtSpeed(5).Delayed(0.5f).Eased(ease).Then(() => world.Note("arrived"));

        Assert.Equal([0, halfway], [XAfter(29), XAfter(31)], (float a, float b) => MathF.Abs(a - b) < 0.01f);
        Assert.Equal("", world.Step(29).TakeNotes());
        Assert.Equal("arrived", world.Step().TakeNotes());
        Assert.Equal(new(3, 4, 0), entity.Position);
        Assert.Equal("", world.Step(5).TakeNotes());
    }

    [Fact]
    public void Moves_by_an_offset_add_up_and_a_way_of_no_length_still_arrives()
    {
        entity.MoveBy(Vector3.UnitX).Over(0.1f);
        entity.MoveBy(2 * Vector3.UnitX).Over(0.2f);
        // No length at speed 3 makes a duration of zero, which must still complete and not divide
        // its way into nonsense.
        entity.MoveBy(default).AtSpeed(3).Then(() => world.Note("arrived"));

        Assert.Equal(3, XAfter(12), 1e-4f);
        Assert.Equal("arrived", world.TakeNotes());
    }

    [Fact]
    public void A_turn_takes_the_short_way_and_two_passes_back_and_forth_end_where_they_began()
    {
        // From 10 to 350 the short way is 20 degrees down, so the first pass ends at -10 after 6
        // steps and the second is back at 10 after 12.
        entity.Turned(0, 0, 10).TurnTo(new(0, 0, 350)).Over(0.1f).Looping(2, backAndForth: true);
        world.Step(6);
        Assert.Equal(-10, entity.LocalEuler.Z, 0.01f);
        world.Step(20);
        Assert.Equal(10, entity.LocalEuler.Z);
    }

    [Fact]
    public void A_tween_killed_by_the_contact_at_its_arrival_does_not_complete()
    {
        Scene.Add(new Entity("Wall", new(5, 0), "Wall") { new BoxCollider() });
        entity.With(new BoxCollider { Touches = ["Wall"] }, new Probe().On("Contact", () => Tween.KillAll(entity)));
        entity.MoveTo(new(5, 0, 0)).Then(() => world.Note("arrived"));
        // This second tween shows that the kill reached everything on the entity: left to run, the
        // scale would be zero after 60 of the 70 steps.
        entity.ScaleTo(default).Over(1);

        Assert.Equal("", world.Step(70).TakeNotes());
        Assert.True(entity.LocalScale.X > 0.9f);
    }

    [Fact]
    public void A_path_is_travelled_through_its_points_at_an_even_pace_and_facing_forward()
    {
        Vector3[] points = [new(1, 2, 0), new(7, 2, 0), new(8, 0, 0)];
        entity.MoveAlong(points, turning: true).AtSpeed(6);
        List<Vector3> way = [entity.Position];
        // The count ends the loop if the last point is never hit exactly. The whole way needs well
        // under 200 steps.
        while (way[^1] != points[^1] && way.Count < 200)
        {
            world.Step();
            Assert.True(Vector3.Dot(entity.Right, Vector3.Normalize(entity.Position - way[^1])) > 0.9f);
            way.Add(entity.Position);
        }

        // Speed 6 makes 0.1 a step. The slice drops the last place, because the final stride may
        // be cut short by the arrival.
        Assert.All(way.Zip(way[1..^1], Vector3.Distance), stride => Assert.Equal(0.1f, stride, 0.005f));
        // With places 0.1 apart, the nearest to any point on the way is at most about 0.05 off.
        Assert.All(points, point => Assert.Contains(way, place => Vector3.Distance(place, point) < 0.06f));
    }

    [Fact]
    public void Paths_that_begin_as_others_end_keep_to_their_own_points()
    {
        var (gone, staying) = (Scene.Add(new Entity("Gone")), Scene.Add(new Entity("Staying")));
        gone.MoveAlong([new(0, 5, 0), new(2, 5, 0)]).AtSpeed(1);
        staying.MoveAlong([new(0, -5, 0), new(2, -5, 0)]).AtSpeed(1);
        entity.MoveAlong([new(0, 1, 0), new(-1, 1, 0)]).AtSpeed(20);
        // Ten steps finish the short path, which needs only 3, while the other two are still under
        // way. The paths begun below therefore follow one that arrived and one whose entity was
        // destroyed.
        world.Step(10);
        gone.Destroy();
        world.Step(2);

        var late = Scene.Add(new Entity("Late"));
        late.MoveAlong([new(0, 3, 0), new(3, 3, 0)]).AtSpeed(1);
        var later = Scene.Add(new Entity("Later"));
        later.MoveAlong([new(0, -3, 0), new(-3, -3, 0)]).AtSpeed(1);
        world.Step(60 * 8);

        Assert.Equal(
            [new(2, -5, 0), new(-1, 1, 0), new(3, 3, 0), new(-3, -3, 0)],
            [staying.Position, entity.Position, late.Position, later.Position]
        );
    }

    [Fact]
    public void A_move_that_has_ended_sets_out_afresh_for_the_next_with_nothing_of_the_last()
    {
        // Three passes back and forth end at the far side, x = 1. This move sets delay, ease,
        // loops and completion, so that anything left over would show in the next move.
        entity
            .MoveBy(Vector3.UnitX)
            .Over(0.1f)
            .Delayed(0.1f)
            .Eased(Ease.Out)
            .Looping(3, backAndForth: true)
            .Then(() => world.Note("first"));
        var gone = Scene.Add(new Entity("Gone"));
        gone.MoveTo(Vector3.UnitY).Over(1);
        world.Step(30);
        gone.Destroy();
        world.Step(2);
        Assert.Equal("first", world.TakeNotes());
        var (left, stopped) = (entity.Position, gone.Position);

        // Each kind takes the one that has ended, as its next move.
        var (offset, point) = (Scene.Add(new Entity("By")), Scene.Add(new Entity("To")));
        // Plain moves of 6 steps: a leftover delay would make the note late, and leftover loops
        // would carry the entity back during the 20 steps further down.
        offset.MoveBy(2 * Vector3.UnitY).Over(0.1f).Then(() => world.Note("next"));
        point.MoveTo(new(4, 0, 0)).Over(0.1f);
        Assert.Equal("", world.Step(5).TakeNotes());
        Assert.Equal("next", world.Step().TakeNotes());
        Assert.Equal(
            [new(0, 2, 0), new(4, 0, 0), left, stopped],
            [offset.Position, point.Position, entity.Position, gone.Position]
        );
        Assert.Equal("", world.Step(20).TakeNotes());
        Assert.Equal(new(0, 2, 0), offset.Position);
    }

    /// <summary>Ended moves wait to be taken again for as long as the game runs, so they must not hold a gone scene.</summary>
    [Fact]
    public void A_move_that_has_ended_keeps_nothing_of_what_its_completion_reached()
    {
        var reached = StartAMoveThatReaches();
        world.Step(10);
        GC.Collect();

        Assert.False(reached.TryGetTarget(out _));
    }

    // Apart, so that no local of the test keeps the object alive.
    WeakReference<object> StartAMoveThatReaches()
    {
        var reached = new object();
        // The callback captures the object, so it stays reachable for as long as anything still
        // holds the callback.
        entity.MoveBy(Vector3.UnitX).Over(0.05f).Then(() => GC.KeepAlive(reached));
        return new(reached);
    }

    [Fact]
    public void A_tween_of_a_template_can_be_played_again_and_finishes_once_for_each_whole_run()
    {
        var tween = entity.Add(
            new PositionTween
            {
                To = Vector3.UnitX,
                Seconds = 0.1f,
                Finished = () => world.Note("done"),
            }
        );
        world.Step(4);
        // Playing again after 4 of 6 steps starts from zero. The next 5 steps stay silent,
        // although 9 have passed in all, so the broken-off run never reports.
        tween.Play();
        Assert.Equal(0, entity.Position.X);
        Assert.Equal("", world.Step(5).TakeNotes());
        Assert.Equal("done", world.Step(20).TakeNotes());

        tween.Enabled = true;
        Assert.Equal("done", world.Step(6).TakeNotes());
    }

    [Fact]
    public void A_tween_of_a_template_stopped_after_its_run_was_killed_leaves_alone_the_run_that_came_in_its_place()
    {
        var first = entity.Add(new PositionTween { To = Vector3.UnitX, Seconds = 1 });
        world.Step();
        Tween.KillAll(first);
        world.Step();
        var second = Scene
            .Add(new Entity("Other"))
            .Add(
                new PositionTween
                {
                    To = Vector3.UnitY,
                    Seconds = 0.1f,
                    Finished = () => world.Note("done"),
                }
            );
        world.Step();
        // The first tween's run is already dead, so switching it off must not stop the run that
        // the second has started since.
        first.Enabled = false;
        Assert.Equal("done", world.Step(10).TakeNotes());
        Assert.Equal(Vector3.UnitY, second.Entity.LocalPosition);
    }

    [Fact]
    public void Overlapping_shakes_leave_an_entity_in_its_place_and_the_games_luck_untouched()
    {
        entity.StartShaking(Vector3.One, 0.2f);
        Assert.NotEqual(0, XAfter(5));
        // The second shake begins while the first still has the entity displaced, so it must not
        // take that place for the resting one.
        entity.StartShaking(Vector3.One, 0.2f);
        Assert.Equal(0, XAfter(15), 1e-5f);

        // The equality holds only if a new small world starts the generator at the same point and
        // the shakes drew nothing from it.
        var luck = Rng.Int(0, int.MaxValue);
        world.World.Dispose();
        using var calm = new SmallWorld();
        Assert.Equal(luck, Rng.Int(0, int.MaxValue));
    }

    /// <summary>
    /// Steps add up over calls: XAfter(29) followed by XAfter(31) reads the position at step 60.
    /// </summary>
    float XAfter(int steps)
    {
        world.Step(steps);
        return entity.Position.X;
    }
}
