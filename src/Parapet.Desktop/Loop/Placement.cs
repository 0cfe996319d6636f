namespace Parapet.Desktop;

/// <summary>Where the window opens, on the displays that there are now.</summary>
public static class Placement
{
    /// <summary>Of a display's usable width and height, a tenth is left to the window's frame and the desktop.</summary>
    const float Comfortable = 0.9f;

    public static (int Width, int Height) Smallest => (Canvas.Width / 4, Canvas.Height / 4);

    /// <summary>The largest window of the canvas's shape that fits comfortably in a display's usable area.</summary>
    public static (int Width, int Height) FirstSize(SDL_Rect usable)
    {
        var fitted = Letterbox.Fit(
            Math.Max(Smallest.Width, (int)(usable.w * Comfortable)),
            Math.Max(Smallest.Height, (int)(usable.h * Comfortable))
        );
        return (fitted.Width, fitted.Height);
    }

    /// <summary>
    /// The remembered place, if its middle is still on one of the displays and that display has room for it whole.
    /// A window too large for its display now opens at that display's first size, in its middle, so that no part of
    /// it lies off the screen; one off every display, at the first size in the middle of the main display. Full
    /// screen is remembered regardless.
    /// </summary>
    /// <param name="usable">The usable area of each display, the main one first.</param>
    public static WindowPlace Choose(WindowPlace? remembered, IReadOnlyList<SDL_Rect> usable)
    {
        var main = usable.Count > 0 ? usable[0] : new SDL_Rect { w = Canvas.Width, h = Canvas.Height };
        bool fullScreen = remembered?.FullScreen ?? false;
        if (remembered is { IsSensible: true } && usable.FirstOrDefault(Holds(remembered)) is { w: > 0 } display)
        {
            if (remembered.Width <= display.w && remembered.Height <= display.h)
                return remembered with
                {
                    Width = Math.Max(remembered.Width, Smallest.Width),
                    Height = Math.Max(remembered.Height, Smallest.Height),
                };
            main = display;
        }

        var (width, height) = FirstSize(main);
        return new(main.x + (main.w - width) / 2, main.y + (main.h - height) / 2, width, height, fullScreen);
    }

    static Func<SDL_Rect, bool> Holds(WindowPlace place)
    {
        long middleX = place.X + place.Width / 2L;
        long middleY = place.Y + place.Height / 2L;
        return area =>
            middleX >= area.x
            && middleX < (long)area.x + area.w
            && middleY >= area.y
            && middleY < (long)area.y + area.h;
    }
}
