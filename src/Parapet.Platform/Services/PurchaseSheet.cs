namespace Parapet.Platform;

/// <summary>Asks the player about a purchase. Only the first answer counts, so a double click buys no more.</summary>
public sealed class PurchaseSheet
{
    readonly Action<bool> answered;

    internal PurchaseSheet(Product product, Action<bool> answered)
    {
        Product = product;
        this.answered = answered;
    }

    public Product Product { get; }
    public bool IsAnswered { get; private set; }

    public void Confirm() => Answer(true);

    public void Cancel() => Answer(false);

    void Answer(bool confirmed)
    {
        if (IsAnswered)
            return;

        IsAnswered = true;
        answered(confirmed);
    }
}
