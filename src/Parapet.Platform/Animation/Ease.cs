namespace Parapet.Platform;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Overshoots and settles.</summary>
    Spring,
}

/// <summary>The curve of each ease.</summary>
static class Easing
{
    const float Overshoot = 1.7f;

    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.Spring => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
            _ => t,
        };
}
