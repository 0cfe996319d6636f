namespace Parapet.Game.Meta;

/// <summary>Colours its label by whether the player can pay that much gold, and hides its plate when it is empty.</summary>
public sealed class PricePlate(Entity plate, Color affordable, Color tooDear) : Behaviour
{
    protected override void OnAfterFrame()
    {
        plate.Active = Money.TryReadPrice(Entity, out var price);
        Get<Label>().Color = GoldManger.GetGold(price) ? affordable : tooDear;
    }
}
