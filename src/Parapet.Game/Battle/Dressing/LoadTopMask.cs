namespace Parapet.Game.Battle;

/// <summary>Shows what hangs over the top of the chosen stage, centred and at 100 units to the world unit.</summary>
public sealed class LoadTopMask : Behaviour
{
    public required Sprite[] txtTopmask;

    protected override void OnStart()
    {
        if (RunDatas.OfChosenStage(txtTopmask, out var mask))
            Get<SpriteRenderer>().Sprite = mask.Repivoted(new Vector2(0.5f));
    }
}
