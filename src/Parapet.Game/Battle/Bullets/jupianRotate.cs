namespace Parapet.Game.Battle;

/// <summary>Spins the saw blade (jupian).</summary>
public sealed class jupianRotate : Behaviour
{
    const float DegreesPerSecond = -800;

    protected override void OnFrame() => Entity.Spin(Time.Delta * DegreesPerSecond);
}
