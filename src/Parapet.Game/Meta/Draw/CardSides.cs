namespace Parapet.Game.Meta;

/// <summary>Swaps a spinning card's back for its face while it is edge-on for the last time.</summary>
public sealed class CardSides(Image back, Entity face) : Behaviour
{
    const float EdgeOn = 90;

    public Action? Revealed;

    bool hasTurnedOver;

    protected override void OnAfterFrame()
    {
        var isTurnedOver = MathF.Abs(Entity.LocalEuler.Y) > EdgeOn;
        hasTurnedOver |= isTurnedOver;
        if (isTurnedOver || !hasTurnedOver)
            return;
        back.Enabled = false;
        face.Active = true;
        Enabled = false;
        Revealed?.Invoke();
    }
}
