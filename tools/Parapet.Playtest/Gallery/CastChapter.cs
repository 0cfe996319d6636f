/*
 * Launches one game for each stage and photographs the enemies that its spawner holds. Shot comes
 * first, while the battlefield is whole, and pictures those that fire; then the scenery is hidden
 * and each enemy gets a sheet. A sheet is a grid with a row for each clip and a column for each
 * moment, built from posed copies of the rig and destroyed after its picture.
 */
using Parapet.Game.Battle;
using Parapet.Game.Meta;

namespace Parapet.Playtest;

/// <summary>Each enemy on its own stage: what it shoots, and a sheet with a strip for each of its clips.</summary>
static class CastChapter
{
    /// <summary>
    /// The moments are 0/7 to 6/7 of a clip, so its very end is not shown.
    /// </summary>
    const int Frames = 7;

    /// <summary>The share of its cell that a figure may take at rest. One that fits is shown at its own size.</summary>
    const float Room = 0.8f;

    static readonly Vector2 Screen = Canvas.SizeInWorld;

    public static void Write(Album album)
    {
        for (var stage = 1; stage <= Stages.Names.Count; stage++)
        {
            using var game = HeadlessGame.Launch(profile => profile.Stage = stage);
            var spawner = game.StartEmptyBattle().Wait(3).Spawner;
            foreach (var kind in spawner.enemys)
                Shot(album, game, kind);
            LeaveOnlyTheFloor(game);
            // The bosses get their sheets on the first stage only.
            foreach (var kind in stage == 1 ? spawner.enemys.Concat(spawner.boss) : spawner.enemys)
            {
                var sheet = Scene.Add(Sheet(kind.FindBelow<RigRenderer>().Single().Rig));
                // The step is what brings the figures into their poses, so the picture must not be
                // taken before it.
                album.Take(game.Step(), $"cast-{kind.Name}");
                sheet.Destroy();
            }
        }
    }

    static void Shot(Album album, HeadlessGame game, Entity kind)
    {
        // Enemies without a flying bullet have nothing to show here and are passed over.
        if (kind.FindBelow<EnemyFlyBullet>().SingleOrDefault() is not { } gun)
            return;
        var body = game.Place(kind.Name, 3, -1);
        album.Take(game.WaitUntil(() => game.Shows(gun.objBullet.Name)).Step(6), $"cast-{kind.Name}-shoots");
        // Killed and given three seconds to go, so that it does not stand in the next enemy's
        // picture.
        body.Health = 0;
        game.Wait(3);
    }

    static void LeaveOnlyTheFloor(HeadlessGame game)
    {
        foreach (var clutter in (string[])["HUD", "Rampart", "Gun", "Ambience", "Mask", "Top margin", "Left margin"])
            game.Find(clutter).Active = false;
        game.Find("Backdrop").At(-3.6f, 1.4f).Scaled(1.9f);
    }

    static Entity Sheet(Rig rig)
    {
        var cell = Screen / new Vector2(Frames, rig.Clips.Count);
        // The scale that each axis would allow, with the cell converted from world units to those
        // of the rig's bounds. The smaller one wins but never enlarges: 0.7 and 0.9 give 0.7,
        // while 1.4 and 1.2 give 1.
        var fit = Room * cell * Canvas.UnitsPerWorldUnit / rig.Bounds.Size;
        var scale = MathF.Min(1, MathF.Min(fit.X, fit.Y));
        // Shifts the figure so that the centre of its bounds, not its origin, falls on the middle
        // of the cell.
        var feet = -rig.Bounds.Center * scale / Canvas.UnitsPerWorldUnit;
        var sheet = new Entity("Sheet", new(-Screen.X / 2, Screen.Y / 2));
        foreach (var (row, clip) in rig.Clips.Values.OrderBy(clip => clip.Name, StringComparer.Ordinal).Index())
            for (var frame = 0; frame < Frames; frame++)
            {
                // The sheet's origin is the top left corner of the screen, so rows count
                // downwards, and the halves lead to the middle of a cell.
                var place = feet + cell * new Vector2(frame + 0.5f, -row - 0.5f);
                sheet.Add(Posed(rig, clip, (float)frame / Frames).At(place).Scaled(scale));
            }
        return sheet;
    }

    // Its pace takes it to that moment of the clip in one step.
    static Entity Posed(Rig rig, RigClip clip, float moment)
    {
        var figure = new RigRenderer(rig.Name) { SortingOrder = 2 };
        // For frame 2 of a clip of 1.4 seconds, that one step has to cover 0.4 seconds.
        var state = new AnimatorState(clip.Name) { Rate = moment * clip.Seconds / Time.Step };
        return new Entity(clip.Name) { figure, new Animator(figure, state) };
    }
}
