using Places = System.Collections.Generic.IEnumerable<(System.Numerics.Vector3 Position, int Lane)>;

namespace Parapet.Game.Battle;

/// <summary>The shapes in which a group of enemies comes.</summary>
public enum Formation
{
    Angle,
    DownAngle,
    UpAngle,
    Row,
    Line,
}

/// <summary>Where the members of a formation stand, and the lanes that they are drawn in.</summary>
/// <param name="lanes">The lanes' spawn points, far to near.</param>
sealed class FormationShapes(Vector3[] lanes)
{
    const int FarMiddle = 4;
    const int NearMiddle = 5;
    const float AngleStep = 0.4f;
    const float SlantStep = 0.3f;

    /// <summary>How far apart each kind walks in a row.</summary>
    static readonly float[] RowSteps = [2.2f, 1.05f, 1.54f, 1.47f, 1.13f];

    public Places Of(Formation formation, int nEnemys, int kind) =>
        formation switch
        {
            Formation.Angle => CreateAngleEnemys(nEnemys),
            Formation.DownAngle => CreateDownAngleEnemys(nEnemys),
            Formation.UpAngle => CreateUpAngleEnemys(nEnemys),
            Formation.Row => CreateRowEnemys(nEnemys, RowSteps[kind]),
            _ => CreateLineEnemys(nEnemys),
        };

    Places CreateAngleEnemys(int nEnemys) =>
        Slant(Enumerable.Range(0, nEnemys / 2).Reverse(), FarMiddle, AngleStep)
            .Concat(Slant(Enumerable.Range(NearMiddle, nEnemys / 2), NearMiddle, AngleStep));

    Places CreateDownAngleEnemys(int nEnemys) => Slant(Enumerable.Range(0, nEnemys).Reverse(), FarMiddle, SlantStep);

    Places CreateUpAngleEnemys(int nEnemys) => Slant(Enumerable.Range(0, nEnemys), FarMiddle, SlantStep);

    // Each member is drawn over the one before it, whichever lane the row walks in.
    Places CreateRowEnemys(int nEnemys, float step)
    {
        var head = Rng.Pick(lanes);
        return Enumerable.Range(0, nEnemys).Select(k => (head + Vector3.UnitX * step * k, k));
    }

    Places CreateLineEnemys(int nEnemys) => Enumerable.Range(0, nEnemys).Select(lane => (lanes[lane], lane));

    Places Slant(IEnumerable<int> order, int levelWith, float step) =>
        order.Select((lane, k) => (lanes[lane] with { X = lanes[levelWith].X + step * k }, lane));
}
