/*
 * Pins down the order in which one step of the world runs input, timers, callbacks, tweens,
 * contacts, destruction and visibility, and what happens when entities come, go, rest or fail in
 * the middle of it. Probes write their callbacks into the world's shared notes, and the tests
 * compare the whole string, so an extra or missing call fails as surely as a wrong order. Creation
 * runs inside the call that adds an entity, while destruction and scene loads wait for a step;
 * many tests lean on that difference.
 */
using CsCheck;

namespace Parapet.Tests;

public sealed class StepOrderTests : IDisposable
{
    /// <summary>
    /// Fresh for each test, but shared by the samples within a random test, which is why those
    /// reload it and run on one thread.
    /// </summary>
    readonly SmallWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void One_step_runs_everything_in_its_order()
    {
        world.UI.Add(new Entity("Button") { new BoxCollider(), world.Noting("button", "Press") });
        // Lets the button settle before the step under test.
        world.Step();
        Device.Services.Initialise();
        Device.Services.Advertising.RatingRequested += () => world.Note("answer");
        // The answer does not come back inside this call; it is kept for the next step, where it
        // follows the input.
        Device.Services.Advertising.RequestRating();
        var child = new Entity("Child") { world.Noting("child", "Create", "Start", "Frame", "AfterFrame") };
        var old = Scene.Add(new Entity("Old", new(3, 0), "Old") { new BoxCollider(), world.Noting("old", "Destroy") });
        var probe = world.Noting("a", "Start", "Frame", "Animate", "Contact", "AfterFrame", "Visible");
        var mover = Scene.Add(
            new Entity("A")
            {
                probe,
                new SpriteRenderer(),
                new BoxCollider { Touches = ["Old"] },
            }
        );
        // The child is added in the middle of the frame callbacks: it is created on the spot,
        // started later in this step, misses Frame and is in time for AfterFrame. The destroyed
        // entity goes after AfterFrame.
        probe.On("Frame", () => Scene.Add(child)).On("Contact", old.Destroy).Once(0, () => world.Note("timer"));
        mover.MoveTo(old.Position).Then(() => world.Note("arrived"));

        world.Press(0, 0);

        Assert.Equal(
            "button.Press answer a.Start timer a.Frame child.Create a.Animate child.Start a.Contact arrived "
                + "a.AfterFrame child.AfterFrame old.Destroy a.Visible",
            world.TakeNotes()
        );
    }

    [Fact]
    public void Behaviours_keep_their_turn_while_others_stop_and_run_again() => PlayTurns(kinds: 1);

    [Fact]
    public void Resting_ones_are_passed_by_and_wake_in_their_own_turn_while_others_stop_and_run_again() =>
        PlayTurns(kinds: 3);

    [Fact]
    public void Only_the_callback_that_rests_is_passed_by_and_only_from_inside_it()
    {
        var probe = world.Noting("a", "Frame", "AfterFrame");
        Scene.Add(new Entity("A") { probe });
        world.Step().TakeNotes();

        // A timer runs outside the probe's callbacks, so this Sleep has no callback to rest and
        // both are still called.
        probe.Once(0, probe.Sleep);
        Assert.Equal("a.Frame a.AfterFrame", world.Step().TakeNotes());

        // Takes hold from inside AfterFrame: that call still happens, the next step has Frame
        // alone, and Rouse brings AfterFrame back.
        probe.On("AfterFrame", probe.Sleep);
        Assert.Equal("a.Frame a.AfterFrame", world.Step().TakeNotes());
        Assert.Equal("a.Frame", world.Step().TakeNotes());
        probe.Rouse();
        Assert.Equal("a.Frame a.AfterFrame", world.Step().TakeNotes());
    }

    /// <summary>
    /// Steps 30 probes through random switches, and checks which are called and in what order. Each step's switches,
    /// of as many kinds as given: 0-29 flip that probe on or off, 30-59 have it rest at its next call, 60-89 wake it.
    /// </summary>
    void PlayTurns(int kinds) =>
        Gen.Int[0, 30 * kinds - 1]
            .Array[0, 8]
            .Array[40]
            .Sample(
                steps =>
                {
                    world.Load();
                    world.Step();
                    var probes = Enumerable.Range(0, 30).Select(i => world.Noting($"{i}", "Frame")).ToArray();
                    // The test's own model of the probes: drowsy means that the next Frame call
                    // will put it to rest, asleep that it is resting now.
                    var (asleep, drowsy) = (new bool[30], new bool[30]);
                    for (var i = 0; i < 30; i++)
                    {
                        var (probe, me) = (probes[i], i);
                        probe.On(
                            "Frame",
                            () =>
                            {
                                // Sleep works only from inside the callback, so the model changes
                                // at the same moment as the probe.
                                if (!drowsy[me])
                                    return;
                                (drowsy[me], asleep[me]) = (false, true);
                                probe.Sleep();
                            }
                        );
                        Scene.Add(new Entity("P") { probe });
                    }
                    // Gets the starts over with and drops the notes of the first frame, in which
                    // all 30 are called.
                    world.Step().TakeNotes();
                    // A stopped one keeps its turn until a step passes it by, and then joins again at the end.
                    List<int> turns = [.. Enumerable.Range(0, 30)];
                    foreach (var switches in steps)
                    {
                        foreach (var s in switches)
                        {
                            // For example, 37 is probe 7 with kind 1: rest at the next call.
                            var i = s % 30;
                            switch (s / 30)
                            {
                                case 0:
                                    probes[i].Enabled = !probes[i].Enabled;
                                    // A stopped one wakes, so that its turn can be passed by and dropped.
                                    asleep[i] = false;
                                    // A probe switched off and on again before the step is still
                                    // in the list and keeps its place; one that a step has dropped
                                    // goes to the end.
                                    if (probes[i].Enabled && !turns.Contains(i))
                                        turns.Add(i);
                                    break;
                                case 1:
                                    // Stays set while the probe is stopped or resting, until it is
                                    // called again. Waking it does not clear this.
                                    drowsy[i] = true;
                                    break;
                                default:
                                    probes[i].Rouse();
                                    asleep[i] = false;
                                    break;
                            }
                        }
                        // Done after the whole batch of switches, as the world sees just the state
                        // they leave behind when it steps.
                        turns.RemoveAll(i => !probes[i].Enabled);
                        var called = turns.Where(i => !asleep[i]);
                        // The query is lazy and the step changes asleep, so the expected text has
                        // to be built first. Arguments are evaluated from left to right, which
                        // sees to that; don't swap them.
                        Assert.Equal(string.Join(' ', called.Select(i => $"{i}.Frame")), world.Step().TakeNotes());
                    }
                },
                iter: 20,
                threads: 1
            );

    [Fact]
    public void Creation_happens_in_the_call_and_starts_follow_in_its_order_before_anything_is_drawn()
    {
        var late = new Entity("Late") { world.Noting("late", "Start") };
        Scene.Add(new Entity("A") { world.Noting("a", "Create", "Enable", "Start") });
        // Destroyed before its first step, B still gets its Start. What its Destroy handler adds
        // is started within the same step.
        Scene
            .Add(new Entity("B") { world.Noting("b", "Create", "Start").On("Destroy", () => Scene.Add(late)) })
            .Destroy();
        // Inactive from the beginning, so not even Create is called until it is first switched on.
        // Switching it off and on again repeats neither Create nor Start.
        var asleep = Scene.Add(new Entity("C", active: false) { world.Noting("c", "Create", "Start") });
        Assert.Equal("a.Create a.Enable b.Create", world.TakeNotes());

        Assert.Equal("a.Start b.Start late.Start", world.Step().TakeNotes());

        foreach (var active in new[] { true, false, true })
        {
            asleep.Active = active;
            world.Step();
        }
        Assert.Equal("c.Create c.Start", world.TakeNotes());
    }

    [Fact]
    public void A_destroyed_tree_is_usable_to_the_end_of_the_step_and_harmless_after_it()
    {
        var label = new Label("1");
        var probe = world.Noting("a", "AfterFrame", "Disable", "Destroy");
        var parent = world.UI.Add(
            new Entity("Parent")
            {
                new Entity("Child", tag: "T") { label, probe },
            }
        );
        // The timer and the tween are due after 0.1 seconds, well within the 20 steps below, so
        // their silence shows that they went with their entity.
        probe.Once(0.1f, () => world.Note("timer"));
        probe.Entity.MoveTo(Vector3.One).Over(0.1f).Then(() => world.Note("arrived"));

        parent.Destroy();
        // Dooms the child a second time, by itself as well as through its parent; its Disable and
        // Destroy must still come once.
        probe.Entity.Destroy();
        Assert.True(label.Exists());
        Assert.Equal(1, Tags.Count("T"));

        Assert.Equal("a.AfterFrame a.Disable a.Destroy", world.Step(20).TakeNotes());
        Assert.False(label.Exists());
        // Writes to what is gone must neither throw nor bring it back: the child does not join the
        // UI and its tag stays uncounted.
        label.Text = "2";
        parent.Active = true;
        probe.Entity.SetParent(world.UI);
        Assert.Empty(world.UI.Children);
        Assert.Equal(0, Tags.Count("T"));
    }

    [Fact]
    public void What_is_going_cannot_switch_itself_back_on()
    {
        var entity = new Entity("Stubborn", tag: "T");
        // The handler runs while the entity is being taken down; if switching it on took effect,
        // its tag would be found afterwards.
        Scene.Add(entity.With(new Probe().On("Destroy", () => entity.Active = true))).Destroy();
        world.Step();
        Assert.Null(Tags.Find("T"));
    }

    [Fact]
    public void A_child_may_leave_its_parent_while_it_is_created_or_while_the_parent_is_doomed()
    {
        var home = Scene.Add(new Entity("Home"));
        var leaver = new Entity("Leaver");
        var stayer = new Entity("Stayer") { world.Noting("stayer", "Create") };
        // Changes the parent's children while they are being created one after another; the
        // sibling behind the leaver must not be skipped.
        leaver.Add(new Probe().On("Create", () => leaver.SetParent(home)));
        var parent = Scene.Add(new Entity("Parent") { leaver, stayer });
        Assert.Equal("stayer.Create", world.TakeNotes());

        parent.Destroy();
        // Leaving the doomed parent before the step saves the child from its fate. The later
        // Destroy shows that a child saved like this can still be destroyed in its own right.
        stayer.SetParent(home);
        world.Step();
        Assert.Equal([leaver, stayer], home.Children);

        stayer.Destroy();
        world.Step();
        Assert.False(stayer.Exists());
    }

    [Fact]
    public void A_scene_takes_with_it_all_but_what_is_kept_even_what_its_going_creates()
    {
        var kept = Scene.Add(new Entity("Kept") { new Probe() });
        Scene.Keep(kept);
        kept.Get<Probe>().Once(0.1f, () => world.Note("kept.timer"));
        var debris = new Entity("Debris") { world.Noting("debris", "Start", "Destroy") };
        // The debris is created while the old scene is being torn down. It has to go as well, and
        // before it ever starts.
        Scene.Add(new Entity("Old") { new Probe().On("Destroy", () => Scene.Add(debris)) });
        // This tween hangs on a material and not on an entity, and still ends with the scene, so
        // "faded" is not told.
        new Material().FadeTo(Material.Alpha, 0).Over(0.1f).Then(() => world.Note("faded"));
        var twin = new Entity("Twin");
        // Destroyed in its own Create, the twin gets no Start and is missing from the final list.
        twin.Add(world.Noting("twin", "Start").On("Create", twin.Destroy));
        // Later comes after Early in the scene, so finding it here shows that the tags are in
        // place before the first Create.
        var early = new Probe().On("Create", () => world.Note($"found.{Tags.Find("Later")}"));

        world.Load(new Entity("Early") { early }, new Entity("Later", tag: "Later"), twin);
        // The load waits for the next step, so the old scene is still the current one.
        Assert.Equal("First", Scene.Name);

        Assert.Equal("debris.Destroy found.Later kept.timer", world.Step(10).TakeNotes());
        Assert.Equal(["Kept", "Camera", "UI", "Early", "Later"], Scene.Entities.Select(entity => entity.Name));
    }

    [Fact]
    public void Visibility_follows_the_edge_of_the_view_and_begins_anew_with_activation()
    {
        var probe = world.Noting("a", "Visible", "Invisible");
        // Its picture is one unit wide, and the view ends at 8.89.
        var entity = Scene.Add(
            new Entity("A", new(9.45f, 0)) { probe, new Entity("Body") { new SpriteRenderer("solid") }.Scaled(9) }
        );
        Assert.Equal("", world.Step().TakeNotes());

        // The left edge of the picture is half a unit from its centre: at 9.45 it is at 8.95, just
        // outside, and at 9.35 it is at 8.85, just inside.
        entity.At(9.35f, 0);
        Assert.Equal("a.Visible", world.Step(2).TakeNotes());

        entity.Active = false;
        entity.Active = true;
        Assert.Equal("a.Invisible a.Visible", world.Step().TakeNotes());

        // Moves the edge of the view to 7.89, so visibility changes though the entity stays where
        // it is.
        Camera.Main.Entity.At(-1, 0);
        Assert.Equal("a.Invisible", world.Step().TakeNotes());
    }

    [Fact]
    public void A_watcher_that_moves_the_camera_changes_what_the_later_ones_see_in_the_same_step()
    {
        // Once a is seen the camera jumps away, before b has had its turn. So b is not told that
        // it is visible, and has no Invisible to hear later.
        var first = world.Noting("a", "Visible", "Invisible").On("Visible", () => Camera.Main.Entity.At(100, 0));
        var second = world.Noting("b", "Visible", "Invisible");
        Scene.Add(new Entity("A") { first, new SpriteRenderer("solid") });
        Scene.Add(new Entity("B") { second, new SpriteRenderer("solid") });

        Assert.Equal("a.Visible", world.Step().TakeNotes());
        Assert.Equal("a.Invisible", world.Step().TakeNotes());
    }

    [Fact]
    public void Visibility_follows_the_first_picture_of_the_tree_as_the_tree_changes()
    {
        var probe = world.Noting("a", "Visible", "Invisible");
        // The first picture in the tree decides: this one is out of view, so the probe hears
        // nothing although the next child is in plain sight.
        var far = new Entity("Far", new(20, 0)) { new SpriteRenderer("solid") };
        var near = new Entity("Near") { new SpriteRenderer("solid") };
        var entity = Scene.Add(new Entity("A") { probe, far, near });
        Assert.Equal("", world.Step().TakeNotes());

        far.Destroy();
        Assert.Equal("a.Visible", world.Step().TakeNotes());

        entity.Add(new Entity("Farther", new(20, 0)) { new SpriteRenderer("solid") });
        // With the near picture gone to another tree, the farther one is what remains.
        near.SetParent(Scene.Add(new Entity("Elsewhere")));
        Assert.Equal("a.Invisible", world.Step().TakeNotes());

        // Added last, but a picture on the entity itself comes before those of its children.
        var own = entity.Add(new SpriteRenderer("solid"));
        Assert.Equal("a.Visible", world.Step().TakeNotes());

        own.Remove();
        Assert.Equal("a.Invisible", world.Step().TakeNotes());
    }

    [Fact]
    public void A_failing_callback_timer_or_tween_is_logged_with_its_stack_and_the_step_goes_on()
    {
        var failing = new Probe().On("Frame", Fail);
        Scene.Add(new Entity("A") { failing, world.Noting("b", "Frame", "AfterFrame") });
        failing.Once(0, Fail);
        new Tween(failing, _ => Fail()).Over(1);
        failing.Entity.MoveTo(Vector3.One).Then(Fail);

        Assert.Equal("b.Frame b.AfterFrame", world.Step().TakeNotes());
        // One error each from the frame callback, the timer, the running tween and the tween's
        // end. The exception has no message that names Fail, so finding the name proves that the
        // stack was logged.
        Assert.Equal(4, world.Errors.Count(error => error.Contains(nameof(Fail), StringComparison.Ordinal)));
        world.Errors.Clear();

        static void Fail() => throw new InvalidOperationException();
    }

    [Fact]
    public void A_pause_stops_game_time_but_a_dialog_still_opens_and_takes_clicks()
    {
        var walker = Scene.Add(new Entity("Walker") { new Probe() });
        walker.Get<Probe>().Once(0.1f, () => world.Note("timer"));
        walker.MoveTo(Vector3.UnitX).Over(0.1f);
        Time.Scale = 0;
        world.UI.Add(
            new Entity("Dialog")
            {
                new ScaleTween(0, 1) { RealTime = true },
                new BoxCollider { Size = new(100) },
                world.Noting("dialog", "Click"),
            }
        );

        // The dialog grows from nothing, and 49 is inside its box only near full size, so the
        // click also proves that the real-time tween ran during the pause.
        Assert.Equal("dialog.Click", world.Step(30).Click(49, 49).TakeNotes());
        Assert.Equal((0, 0), (Time.Now, walker.Position.X));

        Time.Scale = 1;
        // The paused steps did not count towards the timer: its 0.1 seconds take six steps from
        // here.
        Assert.Equal("", world.Step(5).TakeNotes());
        Assert.Equal("timer", world.Step().TakeNotes());
    }

    [Fact]
    public void A_looping_sound_ends_with_its_scene()
    {
        Scene.Add(new Entity("Music") { new AudioSource(new("tune", "", 1)) { Loop = true } });
        // The sound plays from the moment its entity is added, without a step.
        Assert.Equal(["tune"], world.Sounds.Looping);
        world.Load();
        Assert.Empty(world.Step().Sounds.Looping);
    }

    [Fact]
    public void A_message_reaches_those_that_carried_the_tag_when_it_was_sent()
    {
        foreach (var name in new[] { "a", "b", "c" })
            Scene.Add(new Entity(name, tag: "T", active: name != "c") { new Probe() });

        Tags.Send<Probe>(
            "T",
            probe =>
            {
                world.Note(probe.Entity.Name);
                probe.Entity.Tag = "Told";
                // Newcomers with the tag are not told, or the sending would feed itself without
                // end. The inactive c is neither told nor counted, which leaves the two new ones
                // under "T".
                Scene.Add(new Entity("new", tag: "T") { new Probe() });
            }
        );

        Assert.Equal("a b", world.TakeNotes());
        Assert.Equal((2, 2), (Tags.Count("T"), Tags.Count("Told")));
    }
}
