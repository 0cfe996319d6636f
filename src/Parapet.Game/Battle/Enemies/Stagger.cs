namespace Parapet.Game.Battle;

/// <summary>
/// Keeps the bodies of every second lane a pace behind their spawn and stop points. Enemies are three lanes tall, so
/// a rank that stood exactly abreast would be a tower of heads.
/// </summary>
public sealed class Stagger(float pace) : Behaviour
{
    protected override void OnCreate()
    {
        if (Lanes.At(Entity.Position.Y) % 2 == 0)
            return;
        Entity.Move(Vector3.UnitX * pace);
        if (Get<EnemysMove>() is { IsRanged: true } move)
            move.fStopAndAttPointX += pace;
    }
}
