namespace Parapet.Game.Core;

/// <summary>Keeps its object's renderer painted above a widget.</summary>
public sealed class WuxoAlwaysTop : Behaviour
{
    public Widget? widget;
    public int rendererQOffset = 8000;
    public bool runOnlyOnce;

    protected override void OnFrame()
    {
        widget ??= Entity.Find<Widget>();
        if (widget is { IsRunning: true } && widget.RenderQueue + rendererQOffset is > 0 and var queue)
            Entity.Find<Renderer>()?.Material?.RenderQueue = queue;
        Enabled = !runOnlyOnce;
    }
}
