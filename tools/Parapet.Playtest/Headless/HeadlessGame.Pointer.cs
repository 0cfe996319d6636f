namespace Parapet.Playtest;

// The player's hands and eyes. A path is names joined by "/", each somewhere under the one before it; "(Clone)" may
// be left out. Only what is active is found.
public sealed partial class HeadlessGame
{
    /// <summary>Long enough for a dialog to spring open.</summary>
    const int PatienceSteps = 60;

    public IEnumerable<Entity> FindAll(string path)
    {
        var found = Scene.Entities.Where(entity => entity.Parent == null);
        foreach (var name in path.Split('/'))
            found = found
                .SelectMany(entity => entity.Tree())
                .Where(entity => entity.IsActive && !entity.IsDoomed && IsNamed(entity, name));
        return found.Distinct();
    }

    public Entity Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new InvalidOperationException($"Nothing is showing at '{path}'.");

    public bool Shows(string path) => FindAll(path).Any();

    /// <summary>The text of the label there.</summary>
    public string Text(string path) => Find(path).Get<Label>().Text;

    /// <summary>A press on it would reach it: it has a collider that is on, on the screen and not covered.</summary>
    public bool CanClick(string path) => FindAll(path).Any(IsReachable);

    /// <summary>Clicks a widget at its place on the screen, and fails if the click would not reach it.</summary>
    public HeadlessGame Click(string path) => Click(Reach(path));

    /// <summary>The pointer follows the widget from press to release, for one that is springing open moves.</summary>
    public HeadlessGame Click(Entity widget)
    {
        PressAt(PlaceToHit(widget));
        return MoveTo(PlaceToHit(widget)).Release();
    }

    public HeadlessGame ClickAt(Vector2 screenPoint) => PressAt(screenPoint).Release();

    /// <summary>Presses on a widget and keeps holding.</summary>
    public HeadlessGame Press(string path) => PressAt(PlaceToHit(Reach(path)));

    public HeadlessGame PressAt(Vector2 screenPoint)
    {
        MoveTo(screenPoint);
        World.Input.Press();
        return Step();
    }

    /// <summary>Presses on a point of the battlefield and keeps holding.</summary>
    public HeadlessGame PressOn(Vector3 worldPoint) => PressAt(ToScreen(worldPoint));

    /// <summary>Moves the pointer, without a step.</summary>
    public HeadlessGame MoveTo(Vector2 screenPoint)
    {
        World.Input.MoveTo(screenPoint);
        return this;
    }

    public HeadlessGame PointAt(Vector3 worldPoint) => MoveTo(ToScreen(worldPoint));

    public HeadlessGame Release()
    {
        World.Input.Release();
        return Step();
    }

    /// <summary>Drags from a widget to a point of the battlefield, and lets go there.</summary>
    public HeadlessGame Drag(string path, Vector3 worldPoint) => Press(path).PointAt(worldPoint).Step().Release();

    public HeadlessGame PressBack()
    {
        World.Input.SetBackKey(true);
        World.Input.SetBackKey(false);
        return Step(2);
    }

    /// <summary>Where on the screen a widget takes a press.</summary>
    public static Vector2 PlaceOf(Entity widget) =>
        Camera.UI.WorldToScreen(new Vector3(widget.Get<Collider>().Bounds.Center, 0));

    public static bool IsReachable(Entity widget) =>
        widget.Find<Collider>() != null
        && PlaceOf(widget) is var place
        && Rect.Around(default, Canvas.Size).Contains(place)
        && Input.UIAt(place) == widget;

    static Vector2 ToScreen(Vector3 worldPoint) => Camera.Main.WorldToScreen(worldPoint);

    static bool IsNamed(Entity entity, string name) =>
        entity.Name.StartsWith(name, StringComparison.Ordinal) && entity.Name.AsSpan(name.Length) is "" or "(Clone)";

    static Vector2 PlaceToHit(Entity widget)
    {
        if (IsReachable(widget))
            return PlaceOf(widget);
        var cover = widget.Find<Collider>() == null ? null : Input.UIAt(PlaceOf(widget));
        throw new InvalidOperationException($"'{widget}' cannot be clicked; a press there goes to '{cover}'.");
    }

    /// <summary>Waits a while for a widget there that a press would reach, and then settles for any.</summary>
    Entity Reach(string path)
    {
        for (var waited = 0; waited < PatienceSteps; waited++, Step())
            if (FindAll(path).FirstOrDefault(IsReachable) is { } widget)
                return widget;
        return Find(path);
    }
}
