namespace Parapet.Game.Battle;

/// <summary>A shell of the bombardment: it bursts once it has fallen below its point of impact.</summary>
public sealed class PaojiBoom : Behaviour
{
    public float fTargetY;
    public required Entity objBoomFx;

    protected override void OnFrame()
    {
        if (Entity.Position.Y >= fTargetY)
            return;
        Get<AudioManagerClass>().PlayClipNoLoopIndex(0);
        objBoomFx.Spawn(Entity.Position);
        Entity.Destroy();
    }
}
