namespace Parapet.Platform;

/// <summary>The picture that the window letterboxes: 1280 x 720 units, origin in the middle, y up.</summary>
public static class Canvas
{
    public const int Width = 1280;
    public const int Height = 720;
    public const float UnitsPerWorldUnit = 72;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 SizeInWorld => Size / UnitsPerWorldUnit;
}
