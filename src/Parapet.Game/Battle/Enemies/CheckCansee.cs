namespace Parapet.Game.Battle;

/// <summary>Tells the body above it whether its figure is on the screen, where alone it can be hurt.</summary>
public sealed class CheckCansee : Behaviour
{
    protected override void OnVisible() => Entity.Parent!.Get<EnemysBehit>().bCansee = true;

    protected override void OnInvisible() => Entity.Parent!.Get<EnemysBehit>().bCansee = false;
}
