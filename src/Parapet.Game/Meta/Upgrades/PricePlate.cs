namespace Parapet.Game.Meta;

/// <summary>Colours a price in gold by whether the player can pay it, and hides its plate when there is none.</summary>
public sealed class PricePlate(Entity plate, Color affordable, Color tooDear) : Behaviour
{
    protected override void OnAfterFrame()
    {
        plate.Active = Money.TryReadPrice(Entity, out var price);
        Get<Label>().Color = GoldManger.GetGold(price) ? affordable : tooDear;
    }
}
