namespace Parapet.Game.Battle;

/// <summary>A steep lob toward an x: its object climbs for four thirds of a second, and falls from then on.</summary>
public sealed class GrenadesMove : Behaviour
{
    /// <summary>The share of the whole way that it covers each second.</summary>
    const float Pace = 3.5f / 5;

    public float endx;

    float startx;
    double starttime;

    protected override void OnStart() => (startx, starttime) = (Entity.Position.X, Time.Now);

    protected override void OnFrame()
    {
        // The rise is per step, not per second, so a pause has to hold it back.
        if (Time.Delta == 0)
            return;
        var fSYTime = (float)(Time.Now - starttime);
        var x = Entity.Position.X + (endx - startx) * Pace * Time.Delta;
        Entity.Position = new Vector3(x, Entity.Position.Y + fSYTime * (4 - 3 * fSYTime), 0);
    }
}
