namespace Parapet.Game.Battle;

/// <summary>Tints what lies on the battlefield with the light of the chosen stage, as its road is lit.</summary>
public sealed class LitByStage : Behaviour
{
    /// <summary>The light of each stage, in stage order.</summary>
    public required Color[] colors;

    protected override void OnStart()
    {
        if (RunDatas.OfChosenStage(colors, out var light))
            Get<SpriteRenderer>().Color = light;
    }
}
