namespace Parapet.Platform;

/// <summary>Puts all under its entity on a layer. Higher layers cover lower ones, and take the pointer first.</summary>
public sealed class Panel(int layer) : Behaviour, IStyle
{
    /// <summary>0 is the layer of what is in no panel.</summary>
    public int Layer { get; } = layer;

    // A panel that opens from a button does not sink with that button.
    void IStyle.Apply(ref Inherited inherited) =>
        inherited = new Inherited(RenderQueues.UI + Layer, default, Color.White.WithAlpha(inherited.Tint.A));
}
