namespace Norrix.Platform.Purchasing;

/// <summary>Hears the platform store's answers, on the main thread.</summary>
public interface IPurchaseListener
{
    void OnStoreOpened(IStoreSession session);
    void OnStoreUnavailable(StoreUnavailableReason reason);

    /// <summary>The purchase counts as delivered once this returns. If the app ends first, the same transaction comes again.</summary>
    void OnPurchaseCompleted(StoreListing product);

    void OnPurchaseFailed(StoreListing product, PurchaseFailure failure);
}
