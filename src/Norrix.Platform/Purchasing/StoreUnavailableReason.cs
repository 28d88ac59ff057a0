namespace Norrix.Platform.Purchasing;

/// <summary>Why the platform's store did not open.</summary>
public enum StoreUnavailableReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
