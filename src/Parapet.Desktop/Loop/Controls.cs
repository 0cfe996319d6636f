using static SDL.SDL_EventType;

namespace Parapet.Desktop;

/// <summary>Passes the left mouse button and Escape on to the world. SDL reports a finger as that button.</summary>
sealed class Controls(Window window, World world)
{
    bool pressed;

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MoveTo(happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pressed = MoveTo(happened.button.x, happened.button.y);
                if (pressed)
                    world.Input.Press();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when pressed && happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pressed = false;
                MoveTo(happened.button.x, happened.button.y);
                world.Input.Release();
                break;
            case SDL_EVENT_KEY_DOWN
            or SDL_EVENT_KEY_UP when happened.key.key == SDL_Keycode.SDLK_ESCAPE && !happened.key.repeat:
                world.Input.SetBackKey(happened.key.down);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                pressed = false;
                world.Input.LetGo();
                break;
        }
    }

    /// <summary>Returns whether the pointer is on the canvas rather than on a black bar.</summary>
    bool MoveTo(float x, float y)
    {
        var letterbox = window.Letterbox;
        var pixel = new Vector2(x, y) * window.PixelDensity;
        world.Input.MoveTo(letterbox.ToCanvas(pixel));
        return letterbox.Contains(pixel);
    }
}
