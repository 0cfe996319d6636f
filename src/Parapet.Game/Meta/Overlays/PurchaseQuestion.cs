namespace Parapet.Game.Meta;

/// <summary>The store's sheet: it shows the pack, and cancels the purchase if it goes away unconfirmed.</summary>
public sealed class PurchaseQuestion(Entity picture, Entity name) : Behaviour
{
    PurchaseSheet? sheet;

    public void Ask(PurchaseSheet asked)
    {
        sheet = asked;
        var pack = DiamondPack.All.Single(pack => pack.Id == asked.Product.Id);
        picture.SetSprite(pack.Sprite);
        name.SetText($"{pack.Diamonds.Text()} diamonds");
    }

    public void Confirm() => sheet?.Confirm();

    protected override void OnDestroy() => sheet?.Cancel();
}
