namespace Parapet.Game.Battle;

/// <summary>Converts between a point of the battlefield and the point of the UI that covers it.</summary>
public static class FieldToUI
{
    public static Vector3 WorldToUI(Vector3 point) => Camera.UI.ScreenToWorld(Camera.Main.WorldToScreen(point));

    public static Vector3 UIToWorld(Vector3 point) =>
        Camera.Main.ScreenToWorld(Camera.UI.WorldToScreen(point), depth: 1);
}
