namespace Parapet.Platform;

/// <summary>
/// Marks the picture that lies behind a scene, on an entity with an image or a sprite renderer. A window that is not
/// of the canvas's shape shows it, dimmed, beyond the canvas's edges.
/// </summary>
public sealed class Backdrop : Behaviour
{
    /// <summary>The picture of the newest backdrop that is running, if any.</summary>
    public static Sprite? Current(World world) =>
        world.Backdrops is [.., var newest]
            ? newest.Find<Image>()?.Sprite ?? newest.Find<SpriteRenderer>()?.Sprite
            : null;

    protected override void OnEnable() => Entity.World!.Backdrops.Add(Entity);

    protected override void OnDisable() => Entity.World!.Backdrops.Remove(Entity);
}
