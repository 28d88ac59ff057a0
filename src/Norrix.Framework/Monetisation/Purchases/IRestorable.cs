namespace Norrix.Framework.Monetisation.Purchases;

/// <summary>A market that can ask the store for the player's earlier purchases.</summary>
public interface IRestorable
{
    event Action<bool, IReadOnlyList<Purchase>>? RestoreProductsComplete;
    event Action<IReadOnlyList<Purchase>>? RestoreProductsSuccess;
    event Action? RestoreProductsFail;

    void RestorePurchasedProducts();
}
