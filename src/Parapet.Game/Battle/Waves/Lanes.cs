namespace Parapet.Game.Battle;

/// <summary>The lanes that enemies walk in, counted from the farthest. Each is drawn over the one behind it.</summary>
public static class Lanes
{
    public const int Count = 10;
    public const float FarY = 1.95f;
    public const float NearY = -3;

    /// <summary>Where they all end: at the face of the wall.</summary>
    public const float WallX = -4.5f;

    const float Spacing = (FarY - NearY) / (Count - 1);

    static readonly string[] Layers = [.. Enumerable.Range(1, Count).Select(number => "enemy" + number.Text())];

    public static float YOf(int lane) => FarY - lane * Spacing;

    /// <summary>The lane nearest to feet that stand at that height.</summary>
    public static int At(float y) => Math.Clamp((int)MathF.Round((FarY - y) / Spacing), 0, Count - 1);

    public static string LayerOf(int lane) => Layers[lane];
}
