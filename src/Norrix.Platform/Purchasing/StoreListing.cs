namespace Norrix.Platform.Purchasing;

/// <summary>A product as the platform's store lists it.</summary>
public sealed record StoreListing(string Id, ProductKind Kind)
{
    public bool IsAvailable { get; init; }
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";
    public string PriceText { get; init; } = "";
    public decimal Price { get; init; }
    public string CurrencyCode { get; init; } = "";
    public bool IsOwned { get; init; }
    public string TransactionId { get; init; } = "";
}

/// <summary>A product that the app says it sells.</summary>
public sealed record ProductDeclaration(string Id, ProductKind Kind);

/// <summary>How the store keeps account of a product.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}
