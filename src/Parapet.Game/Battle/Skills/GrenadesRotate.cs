namespace Parapet.Game.Battle;

/// <summary>Spins something that was thrown.</summary>
public sealed class GrenadesRotate : Behaviour
{
    const float DegreesPerSecond = -3000;

    protected override void OnFrame() => Entity.Spin(DegreesPerSecond * Time.Delta);
}
