namespace Parapet.Playtest;

/// <summary>Finds what a battle allocates in the steps in which no entity is created.</summary>
public static class QuietSteps
{
    /// <summary>A level with formations and bosses.</summary>
    const int Level = 100;

    /// <summary>The bytes of each such step of a whole battle, with the profile on the disk.</summary>
    public static List<long> Measure()
    {
        using var folder = new ScratchFolder();
        using var game = Garrison.Launch(Level, new() { ProfileDirectory = folder.Path });
        // The battle before it runs everything for a first time, and lets the world's lists grow to their size.
        game.ManTheWall().Fight(game.World.Step).GoHome();
        game.Profile.Level = Level;

        List<long> quiet = [];
        game.ManTheWall()
            .Fight(() =>
            {
                var (entities, bytes) = (game.World.EntitiesCreated, GC.GetAllocatedBytesForCurrentThread());
                game.World.Step();
                bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
                if (game.World.EntitiesCreated == entities)
                    quiet.Add(bytes);
            });
        return quiet;
    }
}
