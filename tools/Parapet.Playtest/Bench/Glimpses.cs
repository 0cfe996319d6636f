using Parapet.Desktop;

namespace Parapet.Playtest;

/// <summary>
/// Shows a world in the benchmark's window every so many steps, so that the window comes to hold the pictures that
/// the game draws, as it would in play, without waiting for a present after every step.
/// </summary>
sealed class Glimpses(Window? window, int stepsApart)
{
    readonly DrawList list = new();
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
        list.PixelsPerUnit = window.Letterbox.PixelsPerUnit;
        world.Draw(list);
        window.Present(list);
    }
}
