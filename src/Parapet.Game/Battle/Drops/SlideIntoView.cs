namespace Parapet.Game.Battle;

/// <summary>Brings a box onto the screen, for an enemy that dies as it enters leaves one beyond the edge.</summary>
public sealed class SlideIntoView : Behaviour
{
    const float FarthestX = 8.3f;
    const float Seconds = 0.4f;

    protected override void OnStart()
    {
        if (Entity.Position.X > FarthestX)
            Entity.MoveTo(Entity.Position with { X = FarthestX }).Over(Seconds).Eased(Ease.Out);
    }
}
