/*
 * Plays short battles on each stage in turn and then a longer one on stage 1, all in one headless
 * game that Glimpses shows in the window, and reports how many megabytes of textures are held at
 * the end. Measure goes through the stages and the menus between them, while Fight plays one
 * battle for a fixed length of game time.
 */
using Parapet.Desktop;
using Parapet.Game.Meta;

namespace Parapet.Playtest;

/// <summary>Weighs the textures that the window holds in a late battle, after the player has been to every stage.</summary>
static class TextureBench
{
    const int Level = 100;
    const float SecondsOnEachStage = 10;
    const float SecondsInTheLastBattle = 30;
    const int StepsBetweenFrames = 10;

    public static void Measure(Report report, Window window)
    {
        window.ReloadPictures();
        var glimpses = new Glimpses(window, StepsBetweenFrames);
        using var folder = new ScratchFolder();
        using var game = Garrison.Launch(Level, new() { ProfileDirectory = folder.Path });
        glimpses.Show(game.World);
        for (var stage = 1; stage <= Stages.Names.Count; stage++)
        {
            Fight(game, glimpses, stage, SecondsOnEachStage);
            game.Click("Pause").Click("Leave").CloseInterstitial();
            glimpses.Show(game.World);
            Report.Note($"Back from stage {stage}, the window holds {glimpses.TextureBytes / 1e6:F0} MB of textures.");
        }
        // The total is read with this battle still open, after each stage has been shown once.
        Fight(game, glimpses, 1, SecondsInTheLastBattle);
        report.Set("texture_mb", glimpses.TextureBytes / 1e6, 0);
    }

    static void Fight(HeadlessGame game, Glimpses glimpses, int stage, float seconds)
    {
        game.Profile.Stage = stage;
        game.ManTheWall();
        for (var step = 0; step < seconds / Time.Step; step++)
        {
            game.Resupply();
            game.PointAt(new(2, 2 * (float)Math.Sin(Time.Now), 0));
            // Pressing only when the pointer is up keeps it held from step to step, until the
            // release after the loop.
            if (!Input.PointerHeld)
                game.World.Input.Press();
            glimpses.Step(game.World);
        }
        game.Release();
    }
}
