namespace Parapet.Platform;

/// <summary>Whether a product can be bought again.</summary>
public enum ProductKind
{
    /// <summary>Can be bought again and again.</summary>
    Consumable,

    /// <summary>Can be bought once for each profile.</summary>
    NonConsumable,
}

/// <summary>Something that the store sells.</summary>
public sealed record Product(string Id, ProductKind Kind);
