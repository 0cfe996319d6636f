namespace Parapet.Platform;

/// <summary>Remembers what was bought and whether it was granted, so that a purchase is granted exactly once.</summary>
sealed class Receipts(PreferenceStore data)
{
    enum State
    {
        None,
        Owed,
        Granted,
    }

    public bool CanBuy(Product product) =>
        StateOf(product) switch
        {
            State.None => true,
            State.Granted => product.Kind == ProductKind.Consumable,
            _ => false,
        };

    public void RecordPurchase(Product product)
    {
        Set(product, State.Owed);
        data.Save();
    }

    /// <summary>Grant and receipt are one commit: a kill leaves the purchase wholly owed or wholly granted.</summary>
    public void GrantIfOwed(IStoreCustomer customer, Product product)
    {
        if (StateOf(product) != State.Owed)
            return;

        data.SaveTogether(() =>
        {
            // Marked first, so that a customer who pays out and then throws is not asked to pay again.
            Set(product, State.Granted);
            if (customer.OnPurchased(product) == GrantResult.Postponed)
                Set(product, State.Owed);
        });
    }

    State StateOf(Product product) => (State)data.GetInt(Key(product));

    void Set(Product product, State state) => data.SetInt(Key(product), (int)state);

    static string Key(Product product) => "receipt/" + product.Id;
}
