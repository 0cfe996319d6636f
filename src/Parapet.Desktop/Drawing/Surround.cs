namespace Parapet.Desktop;

/// <summary>
/// Fills the bars beside the canvas with the scene's backdrop, dimmed, as if the backdrop lay behind the canvas a little
/// larger than the window, and the canvas cast a soft shadow on it. Only the bars are painted, so a painter on the
/// processor pays for no more.
/// </summary>
public static unsafe class Surround
{
    /// <summary>How much of its light the backdrop keeps in the bars, out of 255.</summary>
    const byte Dimmed = 190;

    /// <summary>How dark the canvas's shadow is along its edge, and how far across a bar it reaches.</summary>
    const float ShadowDepth = 0.4f;
    const float ShadowReach = 0.45f;

    /// <summary>How much larger than the window the backdrop is drawn behind it.</summary>
    const float Closer = 1.1f;

    /// <summary>The parts of a window that the canvas leaves free, in its pixels: none, or two bars.</summary>
    /// <returns>How many of the two places it filled.</returns>
    public static int Bars(int windowWidth, int windowHeight, Span<SDL_FRect> bars)
    {
        var box = Letterbox.Fit(windowWidth, windowHeight);
        // Each bar reaches a pixel under the canvas, which paints over it, so that no seam shows at any scale.
        if (box.Top > 0)
        {
            bars[0] = new() { w = windowWidth, h = box.Top + 1 };
            bars[1] = new()
            {
                y = box.Top + box.Height - 1,
                w = windowWidth,
                h = windowHeight - box.Top - box.Height + 1,
            };
            return 2;
        }
        if (box.Left > 0)
        {
            bars[0] = new() { w = box.Left + 1, h = windowHeight };
            bars[1] = new()
            {
                x = box.Left + box.Width - 1,
                w = windowWidth - box.Left - box.Width + 1,
                h = windowHeight,
            };
            return 2;
        }
        return 0;
    }

    /// <summary>
    /// The part of a picture that lies under a part of the window, when the picture is scaled to cover the window,
    /// keeping its proportions, and centred on it.
    /// </summary>
    public static SDL_FRect Under(SDL_FRect part, SDL_FRect picture, int windowWidth, int windowHeight)
    {
        float scale = Math.Max(windowWidth / picture.w, windowHeight / picture.h) * Closer;
        float left = (windowWidth - picture.w * scale) / 2;
        float top = (windowHeight - picture.h * scale) / 2;
        return new()
        {
            x = picture.x + (part.x - left) / scale,
            y = picture.y + (part.y - top) / scale,
            w = part.w / scale,
            h = part.h / scale,
        };
    }

    /// <summary>
    /// Where a sprite lies on its page, in the pixels of the page as it was read: a small window reads it at half size.
    /// </summary>
    public static SDL_FRect Cell(Sprite sprite, int pageWidth, int pageHeight) =>
        new()
        {
            x = sprite.Uv.Min.X * pageWidth,
            y = sprite.Uv.Min.Y * pageHeight,
            w = sprite.Uv.Size.X * pageWidth,
            h = sprite.Uv.Size.Y * pageHeight,
        };

    /// <summary>Paints the bars of the renderer's whole output, which must not be letterboxed at the moment.</summary>
    internal static void Paint(SDL_Renderer* renderer, SDL_Texture* texture, SDL_FRect picture)
    {
        int width;
        int height;
        SDL_GetRenderOutputSize(renderer, &width, &height);
        SDL_SetTextureColorMod(texture, Dimmed, Dimmed, Dimmed);
        Span<SDL_FRect> bars = stackalloc SDL_FRect[2];
        var count = Bars(width, height, bars);
        foreach (var bar in bars[..count])
        {
            var place = bar;
            var source = Under(bar, picture, width, height);
            SDL_RenderTexture(renderer, texture, &source, &place);
        }
        SDL_SetTextureColorMod(texture, byte.MaxValue, byte.MaxValue, byte.MaxValue);
        Span<SDL_Vertex> corners = stackalloc SDL_Vertex[4];
        Span<int> triangles = [0, 1, 2, 2, 1, 3];
        // A shape without a texture blends as lines and rectangles do.
        SDL_BlendMode blending;
        SDL_GetRenderDrawBlendMode(renderer, &blending);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        for (var index = 0; index < count; index++)
        {
            Shade(bars[index], towardsCanvas: index == 0, width, corners);
            fixed (SDL_Vertex* vertices = corners)
            fixed (int* order = triangles)
                SDL_RenderGeometry(renderer, null, vertices, corners.Length, order, triangles.Length);
        }
        SDL_SetRenderDrawBlendMode(renderer, blending);
    }

    /// <summary>
    /// The corners of the shadow that the canvas casts on a bar: darkest along the canvas's edge, gone a little way
    /// out, so that the canvas stands clear of a bright backdrop too. The first two corners lie on the edge.
    /// </summary>
    /// <param name="towardsCanvas">The canvas lies past the bar's far side: below it, or to its right.</param>
    public static void Shade(SDL_FRect bar, bool towardsCanvas, int windowWidth, Span<SDL_Vertex> corners)
    {
        var across = bar.w == windowWidth;
        var thickness = across ? bar.h : bar.w;
        var reach = thickness * ShadowReach;
        var edge = towardsCanvas ? thickness : 0;
        var outer = towardsCanvas ? thickness - reach : reach;
        var dark = new SDL_FColor { a = ShadowDepth };
        var clear = new SDL_FColor();
        corners[0] = Corner(0, edge, dark);
        corners[1] = Corner(1, edge, dark);
        corners[2] = Corner(0, outer, clear);
        corners[3] = Corner(1, outer, clear);

        SDL_Vertex Corner(float along, float inward, SDL_FColor color) =>
            new()
            {
                position = across
                    ? new() { x = bar.x + along * bar.w, y = bar.y + inward }
                    : new() { x = bar.x + inward, y = bar.y + along * bar.h },
                color = color,
            };
    }
}
