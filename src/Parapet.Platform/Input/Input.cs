namespace Parapet.Platform;

/// <summary>The pointer and the back key, as they stand in this step.</summary>
public static class Input
{
    /// <summary>On the screen: in canvas units from the middle, y up.</summary>
    public static Vector2 PointerPosition => World.Current.Pointer.Position;

    /// <summary>Where the main camera sees the pointer.</summary>
    public static Vector3 PointerInWorld => Camera.Main.ScreenToWorld(PointerPosition);

    public static bool PointerHeld => World.Current.Pointer.Held;

    /// <summary>The pointer was let go in this step.</summary>
    public static bool PointerReleased => World.Current.Pointer.Released;

    public static bool PointerOverUI => World.Current.Pointer.Hovered != null;

    public static bool BackKeyHeld => World.Current.Input.BackKeyHeld;

    /// <summary>The entity that would take a press at that point of the screen.</summary>
    public static Entity? UIAt(Vector2 screenPoint) => World.Current.Pointer.TopmostAt(screenPoint);
}
