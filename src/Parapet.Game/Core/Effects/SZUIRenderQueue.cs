namespace Parapet.Game.Core;

/// <summary>Holds its renderer's material at a fixed place in the order of painting.</summary>
public sealed class SZUIRenderQueue : Behaviour
{
    public int renderQueue = 3000;
    public bool runOnlyOnce;

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        Entity.Find<Renderer>()?.Material?.RenderQueue = renderQueue;
        Enabled = !runOnlyOnce;
    }
}
