namespace Parapet.Playtest;

/// <summary>Finds what a battle allocates in the steps that create no entity, no tween and no new text.</summary>
public static class QuietSteps
{
    /// <summary>A level with formations and bosses.</summary>
    const int Level = 100;

    internal static void Measure(Report report)
    {
        var quiet = Measure();
        Report.Note(
            $"{quiet.Count} steps created no entity, tween or text, and {quiet.Count(bytes => bytes > 0)} of them allocated."
        );
        report.Set("quiet_step_bytes", quiet.Max(), 0);
    }

    /// <summary>The bytes of each such step of a whole battle, with the profile on the disk.</summary>
    public static List<long> Measure()
    {
        using var folder = new ScratchFolder();
        using var game = Garrison.Launch(Level, new() { ProfileDirectory = folder.Path });
        // The battle before it runs everything for a first time, and lets the world's lists grow to their size.
        game.ManTheWall().Fight(game.World.Step).GoHome();
        game.Profile.Level = Level;

        List<long> quiet = [];
        using var counting = new ThreadAllocations();
        game.ManTheWall()
            .Fight(() =>
            {
                var (creations, bytes) = (game.World.Creations, ThreadAllocations.Bytes);
                game.World.Step();
                bytes = ThreadAllocations.Bytes - bytes;
                if (game.World.Creations == creations)
                    quiet.Add(bytes);
            });
        return quiet;
    }
}
