/*
 * Checks which state an animator plays and when its clip events fire, by stepping a small world
 * and reading the notes that the event callbacks leave. The constructor spawns a ghoul whose clips
 * each last a second, which is 60 steps, so the moment of an event converts directly into steps.
 * Each test registers its events on that spawned copy, sets conditions or speed, then steps.
 */
namespace Parapet.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly SmallWorld world = new();
    readonly Animator animator;

    /// <summary>Every clip is paced to last a second, whatever the drawing says.</summary>
    public AnimatorTests()
    {
        var figure = new RigRenderer("ghoul");
        // The order of states is their priority: dead comes before attack, and walk, which has no
        // condition, plays when neither is called for.
        var template = new Animator(
            figure,
            State("dead", "Dead") with
            {
                IgnoresSpeed = true,
            },
            State("attack", "Attack"),
            State("walk", null)
        )
        {
            Overlay = State("hit", "Hit"),
        };
        animator = new Entity("Ghoul") { figure, template }
            .Spawn()
            .Get<Animator>();

        // A rate equal to the clip's own length evens the clips out: one of 0.4 seconds at rate
        // 0.4 takes 0.4 / 0.4 = 1 second.
        AnimatorState State(string clip, string? when) => new(clip, when) { Rate = figure.Rig.Clips[clip].Seconds };
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, 61, "")]
    [InlineData(1, 29, "0")]
    [InlineData(1, 61, "0 0.5 1 0")]
    [InlineData(2, 61, "0 0.5 1 0 0.5 1 0")]
    [InlineData(130, 1, "0 0.5 1 0 0.5 1 0")]
    public void The_events_of_a_loop_come_once_a_lap_and_in_order_at_any_speed(float speed, int steps, string expected)
    {
        // Registered backwards, so that only sorting by moment gives the expected order. At speed
        // 130 a single step covers 130 / 60 = 2.17 laps: two full ones and the start of a third.
        animator
            .On("walk", 1, () => world.Note("1"))
            .On("walk", 0.5f, () => world.Note("0.5"))
            .On("walk", 0, () => world.Note("0"));
        animator.Speed = speed;

        Assert.Equal(expected, world.Step(steps).TakeNotes());
    }

    [Fact]
    public void Events_given_to_a_figure_already_walking_come_in_the_order_of_their_moments()
    {
        world.Step();
        animator
            .On("walk", 0.5f, () => world.Note("half"))
            .On("attack", 0.3f, () => world.Note("blow"))
            .On("walk", 0.25f, () => world.Note("quarter"));

        Assert.Equal("quarter half", world.Step(40).TakeNotes());
    }

    [Fact]
    public void An_event_given_by_another_comes_in_the_next_lap_of_the_same_step()
    {
        // The new event at 0.25 is already behind in the first lap, so it first fires in the
        // second. The third lap ends at 0.17, before either event.
        var given = false;
        animator.On(
            "walk",
            0.5f,
            () =>
            {
                world.Note("half");
                if (!given)
                    animator.On("walk", 0.25f, () => world.Note("quarter"));
                given = true;
            }
        );
        animator.Speed = 130;

        Assert.Equal("half quarter half", world.Step().TakeNotes());
    }

    [Fact]
    public void The_first_state_that_is_called_for_plays_and_a_frozen_figure_still_dies_once()
    {
        animator.On("attack", 0.5f, () => world.Note("blow")).On("dead", 1, () => world.Note("dead"));
        animator.Set("Attack", true);
        Assert.Equal("blow", world.Step(40).TakeNotes());

        // The dead state ignores speed, so it runs even at zero. Attack is still set, yet dead
        // outranks it, and 200 steps bring its event just once.
        animator.Speed = 0;
        animator.Set("Dead", true);

        Assert.Equal("dead", world.Step(200).TakeNotes());
        Assert.Equal("dead", animator.Playing);
    }

    [Fact]
    public void An_overlay_plays_over_the_walk_and_its_event_can_end_it()
    {
        animator.On("hit", 1, () => world.Note("flinched")).On("hit", 1, () => animator.Set("Hit", false));
        animator.Set("Hit", true);
        world.Step(30);
        Assert.Equal("walk", animator.Playing);

        Assert.Equal("flinched", world.Step(200).TakeNotes());
    }

    [Fact]
    public void A_copy_is_drawn_in_its_own_pose_which_a_pause_holds()
    {
        var first = FrameAfter(1);
        var later = FrameAfter(15);
        Time.Scale = 0;

        Assert.NotEqual(first, later);
        Assert.Equal(later, FrameAfter(15));

        Vertex[] FrameAfter(int steps)
        {
            var list = new DrawList();
            world.Step(steps).World.Draw(list);
            return list.Vertices.ToArray();
        }
    }
}
