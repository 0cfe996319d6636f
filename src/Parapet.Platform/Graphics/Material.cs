namespace Parapet.Platform;

/// <summary>A few named values that colour what is drawn with them. Renderers, and their copies, share one.</summary>
public sealed class Material
{
    /// <summary>A colour that multiplies the picture.</summary>
    public const string MainColor = "_Color";

    /// <summary>A second such colour.</summary>
    public const string TintColor = "_TintColor";

    /// <summary>A colour that is added as light; it is at its fullest at 5.</summary>
    public const string EmissionColor = "_EmissionColor";

    /// <summary>A float: 1 is opaque and 0 invisible.</summary>
    public const string Alpha = "_Alpha";

    const float FullEmission = 5;

    Color main = Color.White;
    Color tint = Color.White;
    Color emission = Color.Black;
    float alpha = 1;

    /// <summary>Its place among the <see cref="RenderQueues"/>, if not its renderer's own.</summary>
    public int? RenderQueue { get; set; }

    /// <summary>How far a line's picture is slid along it, in repeats of the picture.</summary>
    public Vector2 TextureOffset { get; set; }

    internal Color Multiplier => main * tint * Color.White.WithAlpha(alpha);

    internal Color Glow => (emission * (1 / FullEmission)).WithAlpha(alpha);

    public Material Copy() => (Material)MemberwiseClone();

    public Color GetColor(string name) => ColorNamed(name);

    public Material SetColor(string name, Color value)
    {
        ColorNamed(name) = value;
        return this;
    }

    public float GetFloat(string name) => FloatNamed(name);

    public void SetFloat(string name, float value) => FloatNamed(name) = value;

    ref Color ColorNamed(string name)
    {
        switch (name)
        {
            case MainColor:
                return ref main;
            case TintColor:
                return ref tint;
            case EmissionColor:
                return ref emission;
            default:
                throw new ArgumentException($"A material has no colour '{name}'.", nameof(name));
        }
    }

    ref float FloatNamed(string name)
    {
        if (name != Alpha)
            throw new ArgumentException($"A material has no float '{name}'.", nameof(name));
        return ref alpha;
    }
}
