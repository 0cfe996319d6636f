namespace Parapet.Game.Battle;

/// <summary>Fades one of the leader's after-images, and removes it.</summary>
public sealed class LeaderBossMoveEFX : Behaviour
{
    const float FadeStep = 0.02f;

    /// <summary>The seconds between two of its fifty steps.</summary>
    public float fAlphaSpeed;

    float fAlpha = 1;

    protected override void OnStart() => Every(Rate.Interval(fAlphaSpeed), ToAlpha);

    void ToAlpha()
    {
        fAlpha = MathF.Max(MathF.Round(fAlpha - FadeStep, 2), 0);
        Get<SpriteRenderer>().Color = Color.White.WithAlpha(fAlpha);
        if (fAlpha <= 0)
            Entity.Destroy();
    }
}
