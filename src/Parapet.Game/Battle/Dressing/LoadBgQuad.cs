namespace Parapet.Game.Battle;

/// <summary>Shows the chosen stage's backdrop.</summary>
public sealed class LoadBgQuad : Behaviour
{
    public required Sprite[] txtBG;

    protected override void OnStart()
    {
        if (txtBG.ElementAtOrDefault(RunDatas.N_STAGECHOOSE - 1) is { } backdrop)
            Get<SpriteRenderer>().Sprite = backdrop;
    }
}
