/*
 * Checks on a launched game that a restart clears static state left by an earlier run, and that an
 * exception thrown inside a behaviour's callback surfaces from the step that ran it.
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

        // The FormatException arrives wrapped, so its text is looked for in the outer message.
        Assert.Contains("broken", Assert.Throws<InvalidOperationException>(() => game.Step()).Message);
    }
}
