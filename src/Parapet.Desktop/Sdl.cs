/*
 * Turns SDL's two ways of failing, a false result and a null pointer, into an IOException carrying
 * SDL's error text.
 */
namespace Parapet.Desktop;

/// <summary>Turns SDL's failed calls into exceptions.</summary>
static unsafe class Sdl
{
    public static void Check(bool succeeded, string doing)
    {
        if (!succeeded)
            throw new IOException($"Could not {doing}: {SDL_GetError()}");
    }

    public static T* Check<T>(T* made, string doing)
        where T : unmanaged
    {
        Check(made != null, doing);
        return made;
    }
}
