namespace Parapet.Platform;

/// <summary>Why the store did not open, or a purchase did not go through.</summary>
public enum StoreFailure
{
    Offline,
    Cancelled,
    AlreadyOwned,
}

/// <summary>What the game did with a purchase.</summary>
public enum GrantResult
{
    Complete,

    /// <summary>Nothing was granted; the store brings the purchase again when it is next initialised.</summary>
    Postponed,
}

/// <summary>The game's side of the store: it hears how initialising and each purchase ended.</summary>
public interface IStoreCustomer
{
    void OnStoreOpened(StoreCounter counter);

    void OnStoreFailed(StoreFailure reason);

    /// <summary>Grant the product here: what this saves is committed as one with the receipt.</summary>
    GrantResult OnPurchased(Product product);

    void OnPurchaseFailed(Product product, StoreFailure reason);
}
