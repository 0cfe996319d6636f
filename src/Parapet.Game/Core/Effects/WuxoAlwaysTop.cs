namespace Parapet.Game.Core;

/// <summary>Keeps its object's renderer painted above a widget.</summary>
public sealed class WuxoAlwaysTop : Behaviour
{
    public Widget? widget;
    public int rendererQOffset = 8000;
    public bool runOnlyOnce;

    Renderer? renderer;

    // A widget is a renderer too, and must not be lifted above itself.
    protected override void OnStart() =>
        renderer = Entity.Behaviours.OfType<Renderer>().FirstOrDefault(candidate => candidate is not Widget);

    protected override void OnFrame()
    {
        widget ??= Entity.Find<Widget>();
        if (widget is { IsRunning: true } && widget.RenderQueue + rendererQOffset is > 0 and var queue)
            renderer?.Material?.RenderQueue = queue;
        Enabled = !runOnlyOnce;
    }
}
