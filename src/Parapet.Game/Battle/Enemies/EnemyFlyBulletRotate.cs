namespace Parapet.Game.Battle;

/// <summary>Spins a projectile as it flies.</summary>
public sealed class EnemyFlyBulletRotate : Behaviour
{
    public float fRotateSpeed;

    protected override void OnFrame() => Entity.Spin(fRotateSpeed * Time.Delta);
}
