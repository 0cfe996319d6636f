namespace Parapet.Game.Battle;

/// <summary>Makes a weapon's model pulse in the colour of its quality.</summary>
public sealed class WeaponLoadGlow : Behaviour
{
    const float Dimmest = 0.5f;
    const float Brightest = 5;
    const float PulseSeconds = 0.7f;

    public required Weapon weapon;

    /// <summary>The parts of the model that glow.</summary>
    public required Renderer[] Lights;

    // The colour of the glow. What the template sets serves only for a quality that has no colour of its own.
    public float fGlowR;
    public float fGlowG;
    public float fGlowB;

    public Color colorTo;

    /// <summary>Shared by every model of this weapon.</summary>
    Material Glow => PublicObjsManager._instance.matGlow[weapon];

    public Color GetWeaponGlowColor()
    {
        if (QualityColors.Of(QualityColors.QualityOf(weapon)) is { } color)
            (fGlowR, fGlowG, fGlowB) = (color.R, color.G, color.B);
        return new Color(fGlowR, fGlowG, fGlowB);
    }

    protected override void OnStart()
    {
        foreach (var light in Lights)
            light.Material = Glow;
        var quality = QualityColors.QualityOf(weapon);
        var color = GetWeaponGlowColor();
        var first = quality switch
        {
            0 => Color.Black,
            > 0 and <= Weapons.HighestQuality => color * Dimmest,
            _ => Color.White,
        };
        Glow.SetColor(Material.EmissionColor, first);
        if (quality <= 0)
            return;
        colorTo = (color * Brightest).WithAlpha(1);
        Glow.FadeTo(Material.EmissionColor, colorTo).Over(PulseSeconds).Looping(Tween.Forever, backAndForth: true);
    }

    protected override void OnDestroy() => Tween.KillAll(Glow);
}
