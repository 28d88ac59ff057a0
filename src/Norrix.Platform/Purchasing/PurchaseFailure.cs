namespace Norrix.Platform.Purchasing;

/// <summary>Why a purchase did not go through, with the store's own code and words.</summary>
public sealed record PurchaseFailure(PurchaseFailureReason Reason, string StoreCode, string? Message = null);

/// <summary>The kinds of failed purchase.</summary>
public enum PurchaseFailureReason
{
    Cancelled,
    Declined,
    ProductUnavailable,
    DuplicateTransaction,
}
