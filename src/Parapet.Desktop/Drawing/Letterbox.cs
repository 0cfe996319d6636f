namespace Parapet.Desktop;

/// <summary>Where the canvas lies in a window: as large as fits, centred, in whole pixels from the top left.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public float PixelsPerUnit => (float)Width / Canvas.Width;

    /// <summary>The pixels to a unit of the copy of the pages that a canvas this large reads.</summary>
    public float PageResolution => AtlasPage.ReadAt(PixelsPerUnit);

    /// <summary>The canvas leaves bars beside it, above and below or left and right.</summary>
    public bool HasBars => Left > 0 || Top > 0;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        int width = Math.Max(1, Math.Min(windowWidth, windowHeight * Canvas.Width / Canvas.Height));
        int height = Math.Max(1, Math.Min(windowHeight, windowWidth * Canvas.Height / Canvas.Width));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>False for a pixel of the black bars.</summary>
    public bool Contains(Vector2 pixel) =>
        pixel.X >= Left && pixel.X < Left + Width && pixel.Y >= Top && pixel.Y < Top + Height;

    /// <summary>The canvas point under a pixel of the window, with the origin in the middle and y up.</summary>
    public Vector2 ToCanvas(Vector2 pixel) =>
        new Vector2((pixel.X - Left) / Width - 0.5f, 0.5f - (pixel.Y - Top) / Height) * Canvas.Size;

    internal static unsafe Letterbox Of(SDL_Renderer* renderer)
    {
        int width;
        int height;
        SDL_GetRenderOutputSize(renderer, &width, &height);
        return Fit(width, height);
    }
}
