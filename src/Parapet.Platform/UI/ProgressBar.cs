namespace Parapet.Platform;

/// <summary>A share from 0 to 1, shown by how far an image is filled.</summary>
public sealed class ProgressBar(Image fill) : Behaviour
{
    public Image FillImage { get; } = fill;

    /// <summary>Clamped; what is not a number shows as empty.</summary>
    public float Value
    {
        get => FillImage.Fill;
        set => FillImage.Fill = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }
}
