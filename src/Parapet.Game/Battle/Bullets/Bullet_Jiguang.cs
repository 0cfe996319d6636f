namespace Parapet.Game.Battle;

/// <summary>A laser (jiguang) beam: it flashes in the colours of the laser's quality, fades and goes.</summary>
public sealed class Bullet_Jiguang : Behaviour
{
    const float FlashIntensity = 5;
    const float FlashSeconds = 0.1f;
    const float FadeSeconds = 0.6f;

    /// <summary>The beam's two layers.</summary>
    public required Entity[] objSprite;
    public required Entity objLight;
    public required ParticleEmitter PS;
    public Color colorOld;

    /// <summary>The laser's quality.</summary>
    public int nJiguangLevel;

    /// <summary>The slot of fade materials that the laser has borrowed.</summary>
    public int nJiguangAlphaIndex;

    static PublicObjsManager Shared => PublicObjsManager._instance;

    public void SetJiguangBulletMatAndData(int nInJiguangLevel, int nInJiguangAlphaIndex)
    {
        (nJiguangLevel, nJiguangAlphaIndex) = (nInJiguangLevel, nInJiguangAlphaIndex);
        Wear(Shared.matJiguang1[nJiguangLevel], Shared.matJiguang2[nJiguangLevel]);
        colorOld = Shared.matJiguang1[nJiguangLevel].GetColor(Material.MainColor);
        PS.StartColor = colorOld;
        var light = objLight.Get<Light>();
        (light.Intensity, light.Color) = (FlashIntensity, colorOld.WithAlpha(1));
        After(FlashSeconds, ToAlpha);
    }

    // Here rather than in Del: a beam that goes with its scene must not leave its materials faded for the next battle.
    protected override void OnDestroy() =>
        Shared.SetUsedJiguangAlphaMaterialToNoUsed(nJiguangLevel, nJiguangAlphaIndex);

    void ToAlpha()
    {
        Wear(
            Shared.GetNoUseJiguangAlpha1Material(nJiguangLevel, nJiguangAlphaIndex),
            Shared.GetNoUseJiguangAlpha2Material(nJiguangLevel, nJiguangAlphaIndex)
        );
        Shared.SetIndexJiguangAlphaToAlpha(nJiguangLevel, nJiguangAlphaIndex);
        objLight.Get<Light>().FadeTo(0).Over(FadeSeconds).Then(Del);
    }

    void Del() => Entity.Destroy();

    void Wear(Material first, Material second)
    {
        objSprite[0].Get<SpriteRenderer>().Material = first;
        objSprite[1].Get<SpriteRenderer>().Material = second;
    }
}
