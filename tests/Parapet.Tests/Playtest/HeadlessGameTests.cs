/*
 * Checks the headless driver itself, on which other tests rely: that a restart resets static
 * state, that errors in callbacks surface, and that clicks land on what is really on top.
 */
namespace Parapet.Tests;

public sealed class HeadlessGameTests
{
    [Fact]
    public void A_launch_puts_the_statics_back_even_a_list_that_was_changed_in_place()
    {
        using var game = HeadlessGame.Launch();
        UIRunDatas.STR_UI_DEFENSETYPESELECT = "left over";
        RunDatas.LST_STR_GAMBLINGTYPE.Add("left over");

        game.Restart();

        Assert.Null(UIRunDatas.STR_UI_DEFENSETYPESELECT);
        Assert.Empty(RunDatas.LST_STR_GAMBLINGTYPE);
    }

    [Fact]
    public void A_failure_in_a_callback_fails_the_step()
    {
        using var game = HeadlessGame.Launch();
        Scene.Add(new Entity("Faulty") { new Probe().On("Frame", () => throw new FormatException("broken")) });

        // The step wraps the callback's exception in one of its own, which must still carry the
        // message.
        Assert.Contains("broken", Assert.Throws<InvalidOperationException>(() => game.Step()).Message);
    }

    [Fact]
    public void A_click_hits_a_small_button_at_any_moment_of_its_dialogs_opening()
    {
        using var game = HeadlessGame.Launch().Wait(1);
        // Closes the dialog after 0 to 14 steps, so the button is hit at each stage of the
        // opening.
        for (var steps = 0; steps < 15; steps++)
            Assert.False(game.Click("Medals").Step(steps).Click("Medals screen/Close").Shows("Medals screen"));
    }

    [Fact]
    public void A_click_fails_if_its_button_is_covered_before_the_release()
    {
        using var game = HeadlessGame.Launch();
        var cover = new Entity("Cover")
        {
            new Panel(1),
            new BoxCollider { Size = Canvas.Size },
        };
        // The cover appears on the press, so the release no longer reaches the button, and the
        // error must name what lies in the way.
        game.Find("Shop").Add(new Probe().On("Press", () => UIGetRoot.Show(cover)));

        Assert.Contains("Cover", Assert.Throws<InvalidOperationException>(() => game.Click("Shop")).Message);
    }
}
