namespace Parapet.Game.Battle;

/// <summary>
/// Converts between a point of the battlefield and the point of the UI that covers it. The view's jolts are left out,
/// so that what floats over the field holds still, as the HUD does, and keeps the places it was given.
/// </summary>
public static class FieldToUI
{
    public static Vector3 WorldToUI(Vector3 point) =>
        Camera.UI.ScreenToWorld(Camera.Main.WorldToScreen(point + Camera.Main.Entity.ShakenBy()));

    public static Vector3 UIToWorld(Vector3 point) =>
        Camera.Main.ScreenToWorld(Camera.UI.WorldToScreen(point), depth: 1);
}
