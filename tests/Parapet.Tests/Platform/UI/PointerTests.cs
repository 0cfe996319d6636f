/*
 * Sends clicks into a SmallWorld and checks who hears them. Widgets are entities with a collider
 * and a probe that writes down the callbacks it gets; TakeNotes hands over those notes as one
 * string and starts afresh, so an expected string covers what happened since the last reading. The
 * world is built anew for each test and disposed after it.
 */
namespace Parapet.Tests;

public sealed class PointerTests : IDisposable
{
    readonly SmallWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_click_is_a_press_and_a_release_on_the_same_widget()
    {
        // Both are 100 wide: a spans -50 to 50 and b spans 150 to 250, so 49 hits a while 51 hits
        // nothing.
        world.UI.With(Widget("a"), Widget("b").At(200, 0));

        Assert.Equal("a.Press a.Release a.Click", world.Click(49, -49).TakeNotes());
        Assert.Equal("a.Press a.Release", world.Press(0, 0).Release(200, 0).TakeNotes());
        Assert.True(Input.PointerOverUI);
        Assert.Equal("", world.Press(51, 0).Release(0, 0).TakeNotes());
        Assert.Equal("a.Press a.Release", world.Press(0, 0).Release(51, 0).TakeNotes());
        Assert.False(Input.PointerOverUI);
    }

    [Fact]
    public void A_double_click_within_one_frame_is_held_for_a_step_and_finds_what_the_first_click_left()
    {
        var (under, over) = (Widget("under"), Widget("over"));
        over.Get<Probe>().On("Click", over.Destroy);
        world.UI.With(under, over);
        // Both clicks are queued before a step runs. The first destroys the upper widget, so the
        // second has to look again and find the lower one.
        for (var click = 0; click < 2; click++)
        {
            world.World.Input.Press();
            world.World.Input.Release();
        }

        world.Step();
        Assert.True(Input.PointerHeld);
        Assert.Equal(
            "over.Press over.Release over.Click under.Press under.Release under.Click",
            world.Step(3).TakeNotes()
        );
    }

    [Fact]
    public void A_behaviour_added_by_a_click_does_not_hear_that_click()
    {
        var widget = world.UI.Add(new Entity("A") { new BoxCollider() });
        widget.Add(new Button { Clicked = () => widget.Add(world.Noting("new", "Click")) });
        Assert.Equal("", world.Click(0, 0).TakeNotes());
    }

    [Fact]
    public void A_collider_that_is_moved_under_the_ui_takes_the_pointer()
    {
        var widget = Scene.Add(Widget("a"));
        Assert.Null(Input.UIAt(default));
        widget.SetParent(world.UI);
        Assert.Same(widget, Input.UIAt(default));
    }

    [Fact]
    public void Of_a_group_of_toggles_one_is_on_and_only_changes_are_told()
    {
        Toggle[] toggles = [Toggle("a", 0, "Tabs"), Toggle("b", 200, "Tabs"), Toggle("alone", 400, null)];

        // By click: a goes on; a goes off and b on; b is on already and stays silent; the
        // ungrouped one goes on, then off.
        Assert.Equal(
            "a a b alone alone",
            world.Click(0, 0).Click(200, 0).Click(200, 0).Click(400, 0).Click(400, 0).TakeNotes()
        );
        Assert.Equal([false, true, false], toggles.Select(toggle => toggle.Mark!.Active));

        Toggle Toggle(string name, float x, string? group)
        {
            var toggle = new Toggle
            {
                Group = group,
                Mark = new("Mark"),
                Changed = () => world.Note(name),
            };
            world.UI.Add(new Entity(name, new(x, 0)) { new BoxCollider(), toggle, toggle.Mark });
            return toggle;
        }
    }

    Entity Widget(string name) =>
        new(name)
        {
            new BoxCollider { Size = new(100) },
            world.Noting(name, "Press", "Release", "Click"),
        };
}
