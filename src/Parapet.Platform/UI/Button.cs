namespace Parapet.Platform;

/// <summary>
/// Makes its entity light up under the pointer and sink when pressed. The entity's collider takes the clicks, and
/// every behaviour on it hears them.
/// </summary>
public sealed class Button : Behaviour, IStyle
{
    const float HoverLight = 0.18f;
    const float SinkDepth = 2 / Canvas.UnitsPerWorldUnit;

    static readonly Color SunkShade = new(0.82f, 0.82f, 0.82f);

    /// <summary>What the scene binds to a click.</summary>
    public Action? Clicked { get; set; }

    PointerRouter Pointer => Entity.World!.Pointer;

    void IStyle.Apply(ref Inherited inherited)
    {
        if (!IsRunning || Pointer.Pressed != Entity)
            return;
        inherited.Offset -= Vector2.UnitY * SinkDepth;
        inherited.Tint *= SunkShade;
    }

    protected override void OnAfterFrame() => Light(Pointer.Hovered == Entity && !Pointer.Held);

    protected override void OnDisable() => Light(false);

    protected override void OnClick() => Clicked?.Invoke();

    void Light(bool lit) => Entity.Find<Image>()?.Highlight = lit ? HoverLight : 0;
}
