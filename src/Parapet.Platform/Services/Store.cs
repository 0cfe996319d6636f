namespace Parapet.Platform;

/// <summary>Sells products for nothing, one sheet at a time, and keeps the receipts.</summary>
public sealed class Store
{
    readonly Queue<(IStoreCustomer Customer, Product Product)> orders = [];
    readonly Receipts receipts;
    readonly AnswerQueue answers;
    readonly bool offline;

    internal Store(PreferenceStore data, AnswerQueue answers, bool offline)
    {
        receipts = new Receipts(data);
        this.answers = answers;
        this.offline = offline;
    }

    /// <summary>A sheet is to be drawn. Later purchases wait for its answer, so cancel it if it goes away.</summary>
    public event Action<PurchaseSheet>? SheetRequested;

    /// <summary>Opens the store or fails, and then brings what an earlier run bought but did not grant.</summary>
    public void Initialise(IStoreCustomer customer, IEnumerable<Product> catalogue)
    {
        if (offline)
        {
            answers.Post(() => customer.OnStoreFailed(StoreFailure.Offline));
            return;
        }

        Product[] products = [.. catalogue];
        answers.Post(() => customer.OnStoreOpened(new StoreCounter(this, customer, products)));
        foreach (var product in products)
            answers.Post(() => receipts.GrantIfOwed(customer, product));
    }

    internal bool CanBuy(Product product) => receipts.CanBuy(product);

    internal void Begin(IStoreCustomer customer, Product product)
    {
        orders.Enqueue((customer, product));
        if (orders.Count == 1)
            answers.Post(ServeFirstOrder);
    }

    void ServeFirstOrder()
    {
        var product = orders.Peek().Product;
        if (receipts.CanBuy(product))
            SheetRequested?.Invoke(new PurchaseSheet(product, yes => CloseOrder(yes ? null : StoreFailure.Cancelled)));
        else
            CloseOrder(StoreFailure.AlreadyOwned);
    }

    void CloseOrder(StoreFailure? failure)
    {
        var (customer, product) = orders.Dequeue();
        if (failure is { } reason)
        {
            answers.Post(() => customer.OnPurchaseFailed(product, reason));
        }
        else
        {
            receipts.RecordPurchase(product);
            answers.Post(() => receipts.GrantIfOwed(customer, product));
        }

        if (orders.Count > 0)
            answers.Post(ServeFirstOrder);
    }
}
