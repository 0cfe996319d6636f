namespace Parapet.Platform;

/// <summary>A renderer of the UI, measured in canvas units.</summary>
public abstract class Widget : Renderer
{
    /// <summary>Within a panel, greater depths cover lesser ones; equal ones are painted in tree order.</summary>
    public int Depth
    {
        get => SortingOrder;
        set => SortingOrder = value;
    }

    /// <summary>The render queue in which it is painted.</summary>
    public int RenderQueue => Material?.RenderQueue ?? RenderQueues.UI + (Entity.FindAbove<Panel>()?.Layer ?? 0);
}
