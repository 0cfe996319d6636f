namespace Parapet.Platform;

/// <summary>The first renderer of a watcher's tree as last found, and the version of the tree it was found in.</summary>
record struct Sight(Entity? Tree, int Version, Renderer? View);

/// <summary>An orthographic view ten units high, centred on its entity. A scene's own camera is the main one.</summary>
public sealed class Camera : Behaviour
{
    public static Camera Main =>
        World.Current.MainCamera ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>The camera of the UI, which never moves.</summary>
    public static Camera UI { get; } = new Entity("UI camera").Add(new Camera());

    internal Vector2 Center => Entity.Position.AsVector2();

    // What it shows of the world, as it stood when it was last told to look: the watchers' walk tests thousands of
    // renderers against it, and only their callbacks can move it meanwhile.
    Rect view;

    /// <param name="screenPoint">In canvas units from the middle, y up.</param>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth = 0) =>
        new(Center + screenPoint / Canvas.UnitsPerWorldUnit, depth);

    public Vector2 WorldToScreen(Vector3 point) => (point.AsVector2() - Center) * Canvas.UnitsPerWorldUnit;

    /// <summary>Takes in where the world's main camera stands now, for the tests that follow.</summary>
    internal static void Look(World world)
    {
        if (world.MainCamera is { } camera)
            camera.view = Rect.Around(camera.Center, Canvas.SizeInWorld);
    }

    /// <summary>
    /// Tells the watcher whether the first renderer on or under its entity reaches into the main camera's view. A
    /// callback may move the camera, so it looks again after each one.
    /// </summary>
    internal static void Watch(Behaviour watcher, ref Sight sight)
    {
        var world = watcher.Entity.World!;
        var seen =
            world.MainCamera is { } camera
            && ViewOf(watcher.Entity, ref sight) is { } renderer
            && renderer.Bounds.Overlaps(camera.view);
        if (seen != watcher.IsSeen)
        {
            watcher.See(seen);
            Look(world);
        }
    }

    protected override void OnEnable() => Entity.World!.MainCamera = this;

    protected override void OnDisable()
    {
        if (Entity.World!.MainCamera == this)
            Entity.World.MainCamera = null;
    }

    /// <summary>The first renderer, searched for again only once the tree has changed since it was last found.</summary>
    static Renderer? ViewOf(Entity entity, ref Sight sight)
    {
        if (sight.Tree != entity || sight.Version != entity.TreeVersion)
            sight = new Sight(entity, entity.TreeVersion, FirstRenderer(entity));
        return sight.View;
    }

    static Renderer? FirstRenderer(Entity entity)
    {
        // Only an entity that was given looks can carry a renderer, so the behaviours of the others go unread.
        var found = entity.HasLooks ? entity.Find<Renderer>() : null;
        var children = entity.ChildSpan;
        for (var i = 0; found == null && i < children.Length; i++)
            found = FirstRenderer(children[i]);
        return found;
    }
}
