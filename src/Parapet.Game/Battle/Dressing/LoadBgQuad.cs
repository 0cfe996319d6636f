/*
 * Swaps the renderer's sprite once, at start; without a backdrop for the chosen stage, the sprite
 * stays.
 */
namespace Parapet.Game.Battle;

/// <summary>Shows the chosen stage's backdrop.</summary>
public sealed class LoadBgQuad : Behaviour
{
    public required Sprite[] txtBG;

    protected override void OnStart()
    {
        if (RunDatas.OfChosenStage(txtBG, out var backdrop))
            Get<SpriteRenderer>().Sprite = backdrop;
    }
}
