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

    /// <summary>
    /// All that the conversion depends on at this moment: where both cameras stand and how far the jolt has moved the
    /// view. Two conversions of one point under equal views give equal points, so what was worked out under one may be
    /// kept while the view stays.
    /// </summary>
    public readonly record struct View(Vector3 Main, Vector3 UI, Vector3 Shake)
    {
        public static View Now
        {
            get
            {
                var main = Camera.Main.Entity;
                return new(main.Position, Camera.UI.Entity.Position, main.ShakenBy());
            }
        }
    }
}
