using Parapet.Desktop;

namespace Parapet.Playtest;

/// <summary>
/// Shows a world in the benchmark's window every so many steps, through the real loop's frame, so that the window
/// comes to hold and let go of pictures as it would in play, without waiting for a present after every step.
/// </summary>
sealed class Glimpses(Window? window, int stepsApart)
{
    GameLoop? loop;
    int steps;

    public long TextureBytes => window?.TextureBytes ?? 0;

    public void Step(World world)
    {
        world.Step();
        if (++steps % stepsApart == 0)
            Show(world);
    }

    public void Show(World world)
    {
        if (window == null)
            return;
        loop ??= new GameLoop(window, world);
        loop.Frame(steps: 0);
    }
}
