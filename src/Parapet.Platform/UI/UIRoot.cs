namespace Parapet.Platform;

/// <summary>The top of the UI. Under it, positions are canvas units from the middle of the screen, with y up.</summary>
public sealed class UIRoot : Behaviour, IStyle
{
    void IStyle.Apply(ref Inherited inherited) => inherited = new Inherited(RenderQueues.UI, default, Color.White);

    protected override void OnCreate() => Entity.LocalScale = new Vector3(1 / Canvas.UnitsPerWorldUnit);
}
