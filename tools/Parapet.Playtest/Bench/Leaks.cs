/*
 * Plays 30 battles in a single game and reads the memory held after the fifth and after the last.
 * The growth between the readings, as a share of the first, is the leak: 100 MB and then 103 MB
 * gives 3.0. Without a window textures count as 0, and only the heap is weighed.
 */
using Parapet.Desktop;

namespace Parapet.Playtest;

/// <summary>Plays battle after battle in one game, and weighs what stays: the live heap and the textures.</summary>
static class Leaks
{
    const int FirstLevel = 31;
    const int FewBattles = 5;
    const int ManyBattles = 30;
    const int StepsBetweenFrames = 120;

    public static void Measure(Report report, Window? window)
    {
        window?.ReloadPictures();
        var glimpses = new Glimpses(window, StepsBetweenFrames);
        var (early, late) = HeldAfter(glimpses);
        Report.Note(
            $"Heap and textures {early.Heap / 1024} + {early.Textures / 1024} kB after {FewBattles} battles, {late.Heap / 1024} + {late.Textures / 1024} kB after {ManyBattles}."
        );
        report.Set("leak_percent", 100.0 * (late.Total - early.Total) / early.Total, 1);
    }

    static (Held Early, Held Late) HeldAfter(Glimpses glimpses)
    {
        using var folder = new ScratchFolder();
        using var game = Garrison.Launch(FirstLevel, new() { ProfileDirectory = folder.Path });
        // Operands run left to right, so the second call plays 25 more battles in the same game.
        return (Play(FewBattles), Play(ManyBattles - FewBattles));

        Held Play(int battles)
        {
            for (var i = 0; i < battles; i++)
            {
                game.ManTheWall().Fight(() => glimpses.Step(game.World));
                glimpses.Show(game.World);
                // Messages kept from battle to battle would count as held heap.
                game.GoHome().Messages.Clear();
            }
            glimpses.Show(game.World);
            return new(GC.GetTotalMemory(forceFullCollection: true), glimpses.TextureBytes);
        }
    }

    readonly record struct Held(long Heap, long Textures)
    {
        public long Total => Heap + Textures;
    }
}
