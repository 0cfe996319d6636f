namespace Parapet.Playtest;

/// <summary>Plays battle after battle in one game, and weighs what stays alive.</summary>
static class Leaks
{
    const int FirstLevel = 31;

    /// <summary>The bytes of the live heap on the home screen, after each of the two numbers of battles.</summary>
    public static (long Early, long Late) LiveHeapAfter(int few, int many)
    {
        using var folder = new ScratchFolder();
        using var game = Garrison.Launch(FirstLevel, new() { ProfileDirectory = folder.Path });
        return (Play(few), Play(many - few));

        long Play(int battles)
        {
            var frame = new DrawList();
            for (var i = 0; i < battles; i++)
            {
                game.ManTheWall().Fight(game.World.Step).World.Draw(frame);
                game.GoHome().Messages.Clear();
            }
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }
}
