namespace Parapet.Platform;

/// <summary>
/// Draws a cut-out figure. Its parts are not entities, and it is posed only when it is drawn, so a crowd costs the
/// step next to nothing.
/// </summary>
public sealed class RigRenderer(string rigName) : Renderer
{
    const float WorldUnitsPerUnit = 1 / Canvas.UnitsPerWorldUnit;

    public Rig Rig { get; } = Assets.Rig(rigName);

    internal Animator? Animator { get; set; }

    internal override Rect LocalBounds => Rig.Bounds * WorldUnitsPerUnit;

    internal override void Paint(Painter painter)
    {
        var pose = new Pose(stackalloc float[Pose.LengthFor(Rig)]);
        Animator?.Strike(pose);
        var space = Matrix3x2.CreateScale(WorldUnitsPerUnit) * painter.Space(Entity);
        var figure = new Placing(pose.Movement(-1, default) * space, pose[-1, Channel.Alpha] * Color.A);
        var flash = pose[-1, Channel.Flash];
        Span<Placing?> placings = stackalloc Placing?[Rig.Parts.Length];
        for (var i = 0; i < Rig.Parts.Length; i++)
        {
            var part = Rig.Parts[i];
            var placing = Place(i, pose, figure, placings);
            var area = part.Sprite.Bounds + part.Pivot;
            painter.Draw(part.Sprite, area, placing.Space, Color.WithAlpha(placing.Alpha), part.Additive);
            if (flash > 0)
                painter.Draw(
                    part.Sprite,
                    area,
                    placing.Space,
                    Color.White.WithAlpha(placing.Alpha * flash),
                    light: true
                );
        }
    }

    /// <summary>A part may be drawn before the one that carries it, so parents are placed on demand.</summary>
    Placing Place(int index, Pose pose, Placing figure, Span<Placing?> placings)
    {
        if (placings[index] is { } known)
            return known;
        var part = Rig.Parts[index];
        var parent = part.Parent < 0 ? figure : Place(part.Parent, pose, figure, placings);
        var placing = new Placing(
            pose.Movement(index, part.Pivot) * parent.Space,
            pose[index, Channel.Alpha] * parent.Alpha
        );
        placings[index] = placing;
        return placing;
    }

    readonly record struct Placing(Matrix3x2 Space, float Alpha);
}
