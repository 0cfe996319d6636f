namespace Parapet.Platform;

/// <summary>What an initialised store hands its customer: the way to look products up and to buy them.</summary>
public sealed class StoreCounter
{
    readonly Store store;
    readonly IStoreCustomer customer;
    readonly Product[] catalogue;

    internal StoreCounter(Store store, IStoreCustomer customer, Product[] catalogue)
    {
        this.store = store;
        this.customer = customer;
        this.catalogue = catalogue;
    }

    /// <summary>The product with this id, or null. Whatever is found is on sale.</summary>
    public Product? Find(string id) => catalogue.FirstOrDefault(product => product.Id == id);

    /// <summary>The product with this id was bought, and cannot be bought again.</summary>
    public bool IsOwned(string id) => Find(id) is { } product && !store.CanBuy(product);

    /// <summary>Either purchased or failed follows, once. Purchases begun together are asked about in turn.</summary>
    public void BeginPurchase(Product product) => store.Begin(customer, product);
}
