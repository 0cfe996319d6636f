namespace Parapet.Game.Core;

/// <summary>Floats a text of the world upward, fades it and removes it.</summary>
public sealed class TextMeshToAlphaAndDel : Behaviour
{
    const float FadeStep = 0.01f;

    public float fMoveSpeed;

    /// <summary>The seconds between two of its hundred steps.</summary>
    public float fToAlpha0Speed;

    Color oldClolor;
    float fAlpha;

    protected override void OnStart()
    {
        fAlpha = 1;
        oldClolor = Get<WorldText>().Color;
        Every(Rate.Interval(fToAlpha0Speed), ToAlpha0);
    }

    protected override void OnFrame() => Entity.Move(Vector3.UnitY * fMoveSpeed * Time.Delta);

    void ToAlpha0()
    {
        fAlpha -= FadeStep;
        if (fAlpha <= 0)
            Entity.Destroy();
        else
            Get<WorldText>().Color = oldClolor.WithAlpha(fAlpha);
    }
}
