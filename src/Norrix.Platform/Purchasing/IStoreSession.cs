namespace Norrix.Platform.Purchasing;

/// <summary>An open connection to the platform's store.</summary>
public interface IStoreSession
{
    /// <summary>Every declared product, as it stands now.</summary>
    IReadOnlyList<StoreListing> Listings { get; }

    /// <summary>Ends in exactly one call of the listener, for success or for failure.</summary>
    void StartPurchase(string productId);

    /// <summary>Reports what the player still owns to the listener as purchases, then answers whether that worked.</summary>
    void RestoreTransactions(Action<bool> done);
}
